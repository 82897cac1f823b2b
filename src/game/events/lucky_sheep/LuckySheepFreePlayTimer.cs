/*
 * Reads the seconds left from the event found on enabling, and gives zero while there is no event
 * or the time has passed.
 */
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Events.LuckySheep;

/// <summary>The countdown to the next free game.</summary>
public sealed class LuckySheepFreePlayTimer : BaseTimerElement
{
    private LuckySheepEvent? _event;

    public override int SecondsToExpire => Math.Max(_event?.GetSecondsToExpireFreePlay() ?? 0, 0);

    protected override void OnEnabled() => _event = Locator.GetService<EventsController>().GetEvent<LuckySheepEvent>();
}
