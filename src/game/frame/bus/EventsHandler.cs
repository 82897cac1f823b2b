using System.Collections;

namespace Brambleshire.Game.Frame.Bus;

/// <summary>
/// The in-process bus. A handler interface is the kind of event and its methods are the events;
/// handlers run inside the sender's call, in the order in which they were added.
/// </summary>
/// <remarks>
/// Calls walk the live list: a handler added during a call is reached by it, and one that removes itself makes the call skip the next.
/// </remarks>
public sealed class EventsHandler : Singleton<EventsHandler>
{
    private readonly List<object> _handlers = [];

    public void AddHandler(object handler)
    {
        if (IndexOf(handler) < 0)
            _handlers.Add(handler);
    }

    public void RemoveHandler(object handler)
    {
        var index = IndexOf(handler);
        if (index >= 0)
            _handlers.RemoveAt(index);
    }

    public void Call<T>(Action<T> action) where T : IEventHandler
    {
        for (var i = 0; i < _handlers.Count; i++)
        {
            if (_handlers[i] is T handler)
                action(handler);
        }
    }

    /// <summary>A routine that runs each handler's routine to its end, one after another, and then the callback.</summary>
    public IEnumerator Sequence<T>(Func<T, IEnumerator> yieldInstruction, Action? callback = null) where T : IEventHandler
    {
        for (var i = 0; i < _handlers.Count; i++)
        {
            if (_handlers[i] is T handler)
                yield return yieldInstruction(handler);
        }

        callback?.Invoke();
    }

    private int IndexOf(object handler) => _handlers.FindIndex(other => ReferenceEquals(other, handler));
}
