using Brambleshire.Game.Economy.DailyWheel;

namespace Brambleshire.Game.Economy.Notifications;

/// <summary>Due a minute after the next free spin; if one is waiting already, after its own time.</summary>
public sealed class DailyBonusNotification : BaseNotification
{
    public override DateTime? GetDeliveryTime() =>
        State is not null && Locator.GetService<DailyBonusController>().SecondsLeftForNextFreeSpin is > 0 and var seconds
            ? Clock.LocalNow.AddSeconds(seconds).AddMinutes(1)
            : base.GetDeliveryTime();
}
