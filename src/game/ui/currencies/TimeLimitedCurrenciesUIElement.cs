/*
 * Picks, from a set of timers, the running one that ends first and shows only that one. When it
 * runs out, its event calls Refresh again, which moves on to the next or hides the whole node.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Currencies;

/// <summary>The icon of the running timed items, with the countdown of the one that ends first.</summary>
public sealed class TimeLimitedCurrenciesUIElement : Component
{
    [Authored] private TimeLimitedCurrencyTimer[] _timers = [];
    [Authored] private Node _infBoostersCounterView = null!;
    [Authored] private Label _infBoostersCounterT = null!;
    [Authored] private Image _icon = null!;

    /// <summary>By the item's id, which counts from 1. The first also stands for several items.</summary>
    [Authored] private Sprite[] _icons = [];

    [Authored] private Node _infinity = null!;

    public void Refresh()
    {
        foreach (var timer in _timers)
        {
            // Init fetches the save record that the filter and the sorting below read, so it must
            // come first.
            timer.Init();
            timer.Node.SetActive(false);
        }

        var running = Array.FindAll(_timers, timer => timer.TimeLimitedCurrencySaveData.IsActive);
        _infBoostersCounterView.SetActive(running.Length > 1);
        _infBoostersCounterT.SetNumber(running.Length);
        Node.SetActive(running.Length > 0);
        // With nothing running, MinBy gives null and the node stays hidden.
        if (running.MinBy(timer => timer.SecondsToExpire) is not { } soonest)
            return;

        // Removing before adding keeps a single subscription however often Refresh runs.
        soonest.onTimerEnd -= Refresh;
        soonest.onTimerEnd += Refresh;
        soonest.Node.SetActive(true);
        var shown = running.Length == 1 ? soonest.TimeLimitedCurrencySaveData.Id : TimeLimitedCurrencyIds.InfinityEnergy;
        // Id 3 reads the sprite at index 2.
        _icon.Sprite = _icons[(int)shown - 1];
        _infinity.SetActive(shown >= TimeLimitedCurrencyIds.InfinitySimpleBooster);
    }

    public void OnClick() => WindowsController.Instance.Open(WindowsConstants.INFINITY_CURRENCIES);
}
