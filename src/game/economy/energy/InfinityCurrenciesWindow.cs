using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Economy.Energy;

/// <summary>Lists the timed items that are running, each with its countdown.</summary>
public sealed class InfinityCurrenciesWindow : BaseWindow
{
    [Authored] private TimeLimitedCurrencyTimer[] _timers = [];

    protected override void OnOpen()
    {
        foreach (var timer in _timers)
        {
            timer.Init();
            timer.Node.SetActive(timer.TimeLimitedCurrencySaveData.IsActive);
        }
    }
}
