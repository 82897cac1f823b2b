using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Economy.Energy;

/// <summary>Lists the timed items that are running, each with its countdown.</summary>
public sealed class InfinityCurrenciesWindow : BaseWindow
{
    [Authored] private TimeLimitedCurrencyTimer[] _timers = [];

    protected override void OnOpen()
    {
        // The rows start hidden; one whose item has run out is left as it is.
        foreach (var timer in _timers)
        {
            timer.Init();
            if (timer.TimeLimitedCurrencySaveData.IsActive)
                timer.Node.SetActive(true);
        }
    }
}
