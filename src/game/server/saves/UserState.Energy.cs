using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Server.Saves;

// Energy is stored as the server time at which it will be full, so it refills with no work while the game is closed.
// Units above the limit do not refill and are kept in a bonus record.
public sealed partial class UserState
{
    private const int BonusIdOffset = 1500;

    private static int Now => Locator.GetService<ServerController>().GetServerTimeData().value;

    private static int EnergyLimit => Managers.AssetsManager.GameSettings.EnergyLimit;

    private static long EnergyInterval => Managers.AssetsManager.GameSettings.EnergyRecoveryInterval;

    public RecoverableCurrencyDTO GetRecoverableCurrency(CurrencyIds id)
    {
        var left = SecondsUntilFull(id);
        var partial = left % EnergyInterval;
        var missing = left / EnergyInterval + (partial > 0 ? 1 : 0);
        if (missing > EnergyLimit)
        {
            // The limit has gone down or the clock back: empty is as low as energy goes.
            missing = EnergyLimit;
            SetSecondsUntilFull(id, missing * EnergyInterval);
            RequestSave();
        }

        return new RecoverableCurrencyDTO(EnergyLimit - missing + GetBonus(id).Value, (int)partial);
    }

    /// <summary>Spends the bonus units first.</summary>
    /// <returns>False, with nothing changed, when there is not enough.</returns>
    public bool SubRecoverableCurrency(CurrencyIds id, int amount, BaseReceiveRewardData? motionSource = null)
    {
        var bonus = GetBonus(id);
        var fromBonus = Math.Max(0, Math.Min(bonus.Value, amount));
        var rest = amount - fromBonus;
        var left = SecondsUntilFull(id) + rest * EnergyInterval;
        if (left > EnergyLimit * EnergyInterval)
            return false;

        SetSecondsUntilFull(id, left);
        bonus.Value -= fromBonus;
        OnCurrencyChanged(id);
        TrackAnalyticsFromAddCurrency(id, -rest, motionSource);
        return true;
    }

    /// <summary>Whole units beyond the limit become bonus units.</summary>
    public void AddRecoverableCurrency(CurrencyIds id, int amount, BaseReceiveRewardData? motionSource = null)
    {
        var left = SecondsUntilFull(id) - amount * EnergyInterval;
        if (left < 0)
        {
            var bonus = GetBonus(id);
            bonus.Value = int.CreateSaturating(bonus.Value - left / EnergyInterval);
        }

        SetSecondsUntilFull(id, Math.Max(0, left));
        OnCurrencyChanged(id);
        TrackAnalyticsFromAddCurrency(id, amount, motionSource);
    }

    /// <summary>Sets the units, at most to the limit, and drops the bonus. Nothing is reported to analytics.</summary>
    public void SetRecoverableCurrency(CurrencyIds id, int amount)
    {
        SetSecondsUntilFull(id, Math.Max(0, EnergyLimit - amount) * EnergyInterval);
        GetBonus(id).Value = 0;
        OnCurrencyChanged(id);
    }

    private InGameCurrency GetBonus(CurrencyIds id) => GetCurrency(id + BonusIdOffset);

    private long SecondsUntilFull(CurrencyIds id) => Math.Max(0, (long)GetCurrency(id).Value - Now);

    private void SetSecondsUntilFull(CurrencyIds id, long seconds) => GetCurrency(id).Value = int.CreateSaturating(Now + seconds);
}
