/*
 * Reckons the reminder's time from the saved energy, its limit and its recovery interval, or takes
 * a day from now while there is no save.
 */
namespace Brambleshire.Game.Economy.Notifications;

/// <summary>Due once the energy is full again.</summary>
public sealed class EnergyNotification : BaseNotification
{
    public override DateTime? GetDeliveryTime()
    {
        if (State is not { } state)
            return Clock.LocalNow.AddDays(1);

        var (count, secondsLeft) = state.GetRecoverableCurrency(CurrencyIds.Energy);
        var limit = Managers.AssetsManager.GameSettings.EnergyLimit;
        var interval = Managers.AssetsManager.GameSettings.EnergyRecoveryInterval;
        // Energy already at its limit gives the time of a whole refill: a limit of 5 and an
        // interval of 60 make 300 seconds.
        return Clock.LocalNow.AddSeconds(count >= limit ? limit * interval : (limit - count) * interval + interval - secondsLeft);
    }
}
