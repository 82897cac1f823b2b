using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.Events.Icons;

/// <summary>An event's icon on the HUD or in its lobby, which opens the event's window.</summary>
public class EventIconElement : Component
{
    [Authored] private bool _openImmediately;
    [Authored] private EventTimerElement? _timer;
    [Authored] private Node? _badge;

    public BaseEvent Event { get; private set; } = null!;

    /// <summary>Something waits for the player in the event's window.</summary>
    protected virtual bool HasNews => false;

    public virtual void Init(BaseEvent liveEvent) => Event = liveEvent;

    public virtual void Refresh()
    {
        Node.SetActive(Event.CanShowIcon());
        _badge?.SetActive(HasNews);

        // The countdown hid itself at the end of the last run.
        _timer?.Node.SetActive(true);
    }

    public virtual void OnClick() => Event.OpenEventWindow(_openImmediately, new EventIncomingData { Event = Event });
}
