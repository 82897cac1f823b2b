namespace Brambleshire.Game.Bingo.Battle;

/// <summary>The listeners of one server, in the order in which they subscribed.</summary>
internal sealed class ListenerList
{
    private readonly List<IListener> _listeners = [];

    public void Add(IListener listener) => _listeners.Add(listener);

    public void Remove(IListener listener) => _listeners.Remove(listener);

    public void Clear() => _listeners.Clear();

    /// <summary>
    /// Walks the live list: a listener added meanwhile is reached, and one that removes itself makes the walk skip the next.
    /// That is how one verdict answers only the older of two pending claims.
    /// </summary>
    /// <returns>Whether anyone listened.</returns>
    public bool Raise(string eventId, string frame)
    {
        var wasHeard = false;
        for (var i = 0; i < _listeners.Count; i++)
        {
            if (_listeners[i].Name != eventId)
                continue;

            wasHeard = true;
            _listeners[i].Raise(frame);
        }

        return wasHeard;
    }
}
