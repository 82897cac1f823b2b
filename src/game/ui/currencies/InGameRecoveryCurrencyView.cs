/*
 * Redraws the counter on the base's currency events and also about once a second, because both
 * countdowns move on without an event. An active unlimited record takes precedence over the
 * ordinary energy count.
 */
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Currencies;

/// <summary>The energy counter: the units in hand and the wait for the next, or what is left of unlimited energy.</summary>
public sealed class InGameRecoveryCurrencyView : InGameCurrencyView
{
    [Authored] private Node? _infinityIcon;

    private double _lastUpdateTime;

    public override void UpdateView()
    {
        var unlimited = UserState.TimeLimitedCurrenciesBlock.GetTimeLimitedCurrencySaveData(TimeLimitedCurrencyIds.InfinityEnergy);
        icon.Enabled = !unlimited.IsActive;
        _infinityIcon?.SetActive(unlimited.IsActive);
        value.Text = unlimited.IsActive ? $"<size=50>{TextUtils.SecondsToTextLocalized(unlimited.LeftDuration)}" : DescribeEnergy();
    }

    protected override void Update()
    {
        // After a redraw at 12.3 seconds, the next comes on the first frame later than 13.3.
        if (Clock.Time <= _lastUpdateTime)
            return;

        _lastUpdateTime = Clock.Time + 1;
        UpdateView();
    }

    private string DescribeEnergy()
    {
        var (count, wait) = UserState.GetRecoverableCurrency(id);
        // At or above the limit there is no wait to show, so the number stands alone.
        return count >= Managers.AssetsManager.GameSettings.EnergyLimit
            ? $"{count}"
            : $" {count} <size=50>({TextUtils.SecondsToTextLocalized(wait)})";
    }
}

public sealed class Resolver_InGameRecoveryCurrencyView : Resolver<InGameRecoveryCurrencyView>;
