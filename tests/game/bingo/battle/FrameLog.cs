using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Tests.Bingo.Battle;

internal static class FrameLog
{
    /// <summary>A list that fills with the records of one event as they arrive.</summary>
    public static List<T> Hear<T>(this ISocketServer server, string eventId) where T : BaseEventDTO
    {
        List<T> heard = [];
        server.Subscribe(new Listener<T>(eventId, (_, message) => heard.Add(message)));
        return heard;
    }
}
