/*
 * Keeps one booster category in or out of the bingo module's shared selectedBoosters list and
 * draws the slot to match. Clicks, the remembered preference and a running infinity timer all lead
 * to SetSelected, which updates the list and then has Refresh redraw the slot. Refresh can call
 * SetSelected back when the timer runs and the slot is not yet taken. From OnEnabled to OnDisabled
 * the slot is on the event bus, so a change in a currency of its category redraws it.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Boosters.Shop;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Ui.Currencies;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The lobby's slot for one category of boosters: its stock, and whether one is taken into the round.</summary>
public sealed class BingoPlayBoosterView : Component, IInGameCurrencyEvent
{
    public BoosterCategory boosterCategory;
    public Image icon = null!;
    public Button add = null!;

    [Authored] private Label _value = null!;
    [Authored] private Label _pricebooster = null!;
    [Authored] private ClipPlayer _myAnimation = null!;
    [Authored] private Node[] _infinityView = [];
    [Authored] private Node[] _stockView = [];
    [Authored] private TimeLimitedCurrencyTimer _timer = null!;

    private bool _isActive;

    public event Action<bool>? OnSelected;

    public BingoPlayWindow? ParentWindow { get; set; }

    private static List<BoosterCategory> SelectedBoosters => BingoModule.Instance.boostersAssistant.selectedBoosters;

    private string PreferenceKey => PreferencesConstants.BOOSTER_SELECTED + boosterCategory;

    private int Stock => BoosterStock.CountOf(boosterCategory);

    private bool IsInfinite => _timer.SecondsToExpire > 0;

    public void Select()
    {
        // A click has no say while the timer runs, as Refresh would take the booster straight
        // back.
        if (IsInfinite)
            return;

        // Taking one into the round clicks twice, here and in ForceSelect.
        Managers.AudioManager.PlayAudioClip(AudioConstants.BTN_CLICK);
        if (_isActive)
            SetSelected(false);
        else if (Stock <= 0)
        {
            // An empty slot opens the shop instead, and the return leaves the remembered choice
            // untouched.
            AddBooster();
            return;
        }
        else
            ForceSelect();

        Preferences.SetInt(PreferenceKey, _isActive ? 1 : 0);
    }

    /// <summary>Flips the selection whatever the stock, and does not remember it.</summary>
    public void ForceSelect()
    {
        Managers.AudioManager.PlayAudioClip(AudioConstants.BTN_CLICK);
        SetSelected(!_isActive);
    }

    /// <summary>
    /// The purchase goes back through the lobby window, which holds the coin icon for the flight.
    /// Without a ParentWindow the callback does nothing.
    /// </summary>
    public void AddBooster() => WindowsController.Instance.OpenImmediate(WindowsConstants.BINGO_BUY_BOOSTER, new BingoBuyBoosterIncomingData
    {
        boosterCategoty = boosterCategory,
        callback = purchase => ParentWindow?.OnClickAddByCoins(purchase),
    });

    public void OnChangeCurrency(CurrencyIds id)
    {
        if (CurrencyConverter.IsOfCategory(id, boosterCategory))
            Refresh();
    }

    // The slot stays as it is, taken or not, until the next refresh.
    protected override void OnCreated() => _timer.onTimerEnd += () => Array.ForEach(_infinityView, view => view.SetActive(false));

    protected override void OnEnabled()
    {
        _pricebooster.SetAmount(BoosterStock.PriceOf(boosterCategory));
        _myAnimation.Sample("booster_not_active", float.MaxValue);
        EventsHandler.Instance.AddHandler(this);
        RestoreChoice();
    }

    protected override void OnDisabled() => EventsHandler.Instance.RemoveHandler(this);

    private void RestoreChoice()
    {
        _timer.Init();
        // A remembered choice counts only while there is stock. Leaving the slot untaken here does
        // not overwrite the preference, so the choice can return with new stock.
        SetSelected(IsInfinite || (Preferences.GetInt(PreferenceKey) == 1 && Stock > 0));
    }

    private void SetSelected(bool isSelected)
    {
        // Compared before the field is overwritten, so that a repeated state neither replays the
        // clip nor raises OnSelected.
        var hasChanged = _isActive != isSelected;
        _isActive = isSelected;
        // Removing first keeps the category from being listed twice when a taken slot is set
        // again.
        SelectedBoosters.Remove(boosterCategory);
        if (isSelected)
            SelectedBoosters.Add(boosterCategory);
        Refresh();
        if (!hasChanged)
            return;

        _myAnimation.Play(isSelected ? "booster_active" : "booster_not_active");
        OnSelected?.Invoke(isSelected);
    }

    /// <summary>
    /// Redraws from the current stock and timer: with 3 in stock, a taken slot shows 2 and an
    /// untaken one 3.
    /// </summary>
    private void Refresh()
    {
        _timer.Init();
        // The mutual call ends after one more pass, because SetSelected sets _isActive before it
        // calls Refresh.
        if (IsInfinite && !_isActive)
        {
            SetSelected(true);
            return;
        }

        Array.ForEach(_infinityView, view => view.SetActive(IsInfinite));
        Array.ForEach(_stockView, view => view.SetActive(!IsInfinite));

        // One is set aside for the round.
        _value.SetNumber(_isActive ? Math.Max(0, Stock - 1) : Stock);
    }
}
