namespace Brambleshire.Game.Story.ScriptableDI;

/// <summary>A signal that templates and tutors share.</summary>
public sealed class ScriptableEvent : Asset
{
    private readonly List<ScriptableEventListener> _listeners = [];

    private event Action? onRaise;

    public void AddListener(ScriptableEventListener? listener)
    {
        if (listener is not null && !_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    public void RemoveListener(ScriptableEventListener listener) => _listeners.Remove(listener);

    public void AddListener(Action listener) => onRaise += listener;

    public void RemoveListener(Action listener) => onRaise -= listener;

    /// <summary>Tells the plain callbacks, and then the components from the newest back.</summary>
    public void Raise()
    {
        onRaise?.Invoke();
        _listeners.RemoveAll(listener => listener.IsDestroyed);
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            // Listeners may leave as they are told.
            if (i < _listeners.Count)
                _listeners[i].Raise();
        }
    }
}
