using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Bingo.Battle;

/// <summary>Reads the frames of one event as records. The feedback also gets the listener, so that it can unsubscribe it.</summary>
public sealed class Listener<T>(string name, Action<IListener, T> feedback) : IListener where T : BaseEventDTO
{
    public string Name => name;

    public void Raise(string frame)
    {
        if (Json.TryRead<T>(frame, out var message))
            feedback(this, message);
    }
}
