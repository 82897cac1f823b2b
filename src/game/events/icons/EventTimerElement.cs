/*
 * Looks up its event by id when enabled, supplies the seconds left, and tells the event when the
 * countdown ends. An unknown id hides the node and logs an error.
 */
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Events.Icons;

/// <summary>The countdown to the end of an event's run.</summary>
public class EventTimerElement : BaseTimerElement
{
    [Authored] private string _eventId = null!;

    private BaseEvent? _event;

    /// <summary>
    /// Clamped before the cast, so an overdue run reads 0 and a huge value cannot overflow.
    /// </summary>
    public override int SecondsToExpire => (int)Math.Clamp(_event?.SecondsToExpire ?? 0, 0, int.MaxValue);

    protected override void OnEnabled()
    {
        _event = Locator.GetService<EventsController>().GetEvent(_eventId);
        if (_event is not null)
            return;

        Node.SetActive(false);
        Log.Error($"Cannot find event with id: {_eventId}");
    }

    protected override void OnTimerEnd()
    {
        base.OnTimerEnd();
        _event?.OnTimeExpired(fromTimer: true);
    }
}
