/*
 * Takes the first of three times that applies: a day ahead without a save, the end of the event's
 * own countdown if the event has save data, or else three days ahead.
 */
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.LuckySheep;

namespace Brambleshire.Game.Economy.Notifications;

/// <summary>Due when the lucky sheep can next be played for free.</summary>
public sealed class LuckySheepNotification : BaseNotification
{
    private const int DaysWithoutEvent = 3;

    public override DateTime? GetDeliveryTime()
    {
        // Tested first, so that the events are not asked for while the game is still loading.
        if (State is null)
            return Clock.LocalNow.AddDays(1);
        if (Locator.GetService<EventsController>().GetEvent<LuckySheepEvent>() is { SaveData: not null } sheep)
            return Clock.LocalNow.AddSeconds(sheep.GetSecondsToExpireFreePlay());
        return Clock.LocalNow.AddDays(DaysWithoutEvent);
    }
}
