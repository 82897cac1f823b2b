namespace Brambleshire.Game.Story.ScriptableDI;

/// <summary>Passes a shared signal on to whatever its template wires.</summary>
public sealed class ScriptableEventListener : Component
{
    public ScriptableEvent? eventToTrack;
    public Callback onRaise = new();

    public void Raise() => onRaise.Invoke();

    protected override void OnEnabled() => eventToTrack?.AddListener(this);

    protected override void OnDisabled() => eventToTrack?.RemoveListener(this);
}
