/*
 * Sends a ping and passes the time until the next pong to the completion, through a listener that
 * serves once.
 */
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Bingo.Joining;

/// <summary>Measures one round trip to the battle server, in seconds.</summary>
public static class Ping
{
    public static void Send(ISocketServer server, Action<float> completion)
    {
        var start = Clock.Time;
        // Subscribed before the ping leaves, so that an immediate pong is still caught.
        server.Subscribe(new Listener<BaseEventDTO>(EventConstants.PONG, (listener, _) =>
        {
            server.Unsubscribe(listener);
            completion((float)(Clock.Time - start));
        }));
        server.SendMessage(new BaseEventDTO(EventConstants.PING));
    }
}
