using Brambleshire.Game.Events.Calendar;

namespace Brambleshire.Game.Economy.Notifications;

/// <summary>Due when the lucky sheep can next be played for free.</summary>
public sealed class LuckySheepNotification : BaseNotification
{
    private const int DaysWithoutEvent = 3;

    public override DateTime? GetDeliveryTime()
    {
        if (State is not { } state)
            return Clock.LocalNow.AddDays(1);

        // TODO(events): ask the event itself (GetSecondsToExpireFreePlay), and give this notification LuckySheepAvailableCondition.
        if (Locator.GetService<EventsController>().IsInited && state.EventsBlock.LuckySheepSaveData is { } run)
            return Clock.LocalNow.AddSeconds(run.NextTimeFreeContinue - Locator.GetService<ServerController>().GetServerTimeData().value);

        return Clock.LocalNow.AddDays(DaysWithoutEvent);
    }
}
