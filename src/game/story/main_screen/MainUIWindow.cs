/*
 * Shows the town's HUD and passes its button presses on to the windows they open. ShowAllElements
 * and HideAllElements slide it in and out, with Status recording the stage and OnShown and
 * OnHidden completing it when the clip ends. Since a slide can be overtaken by its opposite, both
 * of those check Status before they act. Refresh brings the parts up to date from the saved state,
 * the conditions and the bingo module, and runs on opening and on each new showing.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Social.Reminders;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Town.Interaction;
using Brambleshire.Game.Town.Overlays;
using Brambleshire.Game.Ui.Badges;
using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The town's HUD. It is made once, outside the window manager's tables, and slides away behind windows and rounds.</summary>
public sealed class MainUIWindow : BaseWindow
{
    public List<InGameCurrencyView> inGameCurrencies = [];
    [Authored] private MainUIRoots _mainUIRoots = null!;
    [Authored] private Node _bingoPlayBtn = null!;
    [Authored] private Node _bingoPlayDiamond = null!;
    [Authored] private Node? _storyArrow;
    [Authored] private Node? _bingoArrow;
    [Authored] private ConditionsContainer _showArrowsToStoryConditions = null!;
    [Authored] private ConditionsContainer _showArrowsToBingoConditions = null!;
    public TimeLimitedCurrenciesUIElement timeLimitedCurrenciesUIElement = null!;
    [Authored] private ReminderIconsContainer _remIconscontainer = null!;
    [Authored] private UINotificationGroupCountView[] _uiNotification = [];
    [Authored] private PlayerPlate _playerPlate = null!;
    [Authored] private Label? _level;
    [Authored] private Node _coinsBlock = null!;
    [Authored] private Node _coinsRoot = null!;
    [Authored] private Node _coinsProfile = null!;
    [Authored] private MainUIEventsPanel _mainUIEventsPanel = null!;
    public UISkinChangeView skinArrowIcon = null!;

    public IReadOnlyList<InGameCurrencyView> CurrencyViews => inGameCurrencies;

    public MainUIRoots MainUIRoots => _mainUIRoots;

    public Node BingoPlayBtn => _bingoPlayBtn;

    private static WindowsController Windows => WindowsController.Instance;

    public Node GetBingoBtnTransform() => _bingoPlayBtn;

    public InGameCurrencyView? GetCurrencyViewById(CurrencyIds id) => inGameCurrencies.Find(view => view.id == id);

    /// <summary>Where a flying reward lands: on its counter, or else on the Play tile.</summary>
    public Node GetEndPointForFly(IReward? reward)
    {
        // Energy and infinite energy share one counter. Other rewards, and null, become Unknown,
        // which leads to the Play tile unless a counter bears that id.
        var currency = reward switch
        {
            CurrencyReward plain => plain.SpecialData.currencyId,
            CoinsReward => CurrencyIds.Coins,
            EnergyReward or InfinityEnergyReward => CurrencyIds.Energy,
            _ => CurrencyIds.Unknown,
        };
        return GetCurrencyViewById(currency)?.icon.Node ?? _bingoPlayBtn;
    }

    public void ShowAllElements()
    {
        Node.SetActive(true);
        // Brings the coins back from the profile's node, where OnProfileBtnClick puts them. It
        // comes before the early return, so it happens even if the HUD is already open.
        _coinsBlock.SetParent(_coinsRoot);
        if (Status is Status.Opening or Status.Opened)
            return;

        // Status must change before the clip is started, because OnShown does nothing unless it
        // finds Opening.
        Status = Status.Opening;
        AnimController.PlayOrSkip(GetOpenAnimName(), OnShown);
        Refresh();
    }

    public void HideAllElements(bool immediately)
    {
        // The pattern takes in both statuses, so the first two tests apply to Opened as well as
        // Opening. This must be read before Status is overwritten. A second call during a slide
        // finds Closing, so it hides the HUD at once, and the first clip's OnHidden then finds
        // Closed and does nothing.
        var slides = !immediately && Node.IsActive && Status is Status.Opening or Status.Opened;
        Status = Status.Closing;
        if (slides)
            AnimController.PlayOrSkip(GetCloseAnimName(), OnHidden);
        else
            OnHidden();
    }

    public void Refresh()
    {
        _remIconscontainer.UpdateIconsAvailability();
        // The bingo module need not exist while the town is on show, so its instance is checked
        // before it is asked.
        _bingoPlayDiamond.SetActive(BingoModule.HasInstance && BingoModule.Instance.IsDiamondModeActive());
        _level?.SetNumber(Locator.GetService<SaveController>().UserState.UserProfile.Level);
        _playerPlate.Refresh();
        // The arrows are optional in the template, and each shows only while all its conditions
        // pass.
        _storyArrow?.SetActive(_showArrowsToStoryConditions.IsAllConditionsPassed());
        _bingoArrow?.SetActive(_showArrowsToBingoConditions.IsAllConditionsPassed());
        inGameCurrencies.ForEach(view => view.CatchUp());
        RefreshTimeLimitedCurrencies();
        UpdateUINotificationIcons();
        ApplySafeArea();
        RefreshEventsPanel();
    }

    public void RefreshEventsPanel() => _mainUIEventsPanel.Refresh();

    /// <summary>
    /// Sets the counters to their true amounts at once, where Refresh lets them catch up.
    /// </summary>
    public void RefreshCurrenciesViews() => inGameCurrencies.ForEach(view => view.SetActualAmount(immediately: true));

    public void RefreshTimeLimitedCurrencies() => timeLimitedCurrenciesUIElement.Refresh();

    public void UpdateUINotificationIcons() => Array.ForEach(_uiNotification, counter => counter.UpdateCounter());

    public void ShowPressArrow(InteractHandler handler) => skinArrowIcon.AttachToBuildingInteract(handler);

    public void HidePressArrow() => skinArrowIcon.DetachIcon();

    public void OnQuestsBtnClick() => Windows.Open(WindowsConstants.STORY_BOOK);

    public void OnSettingsBtnClick()
    {
        // Settings stay out of reach while a tutorial is running.
        if (!Locator.GetService<TutorController>().isTutorRunning)
            Windows.Open(WindowsConstants.SETTINGS);
    }

    public void OnCoinsBtnClick() =>
        Locator.GetService<UIMainController>().TryShowBank(new BankIncomingData { openingSource = "MainUIWindowCoinsIcon" });

    public void OnEnergyBtnClick() => Windows.OpenImmediate(WindowsConstants.ENERGY);

    public void OnStarsBtnClick() => Windows.OpenImmediate(WindowsConstants.STORY_STARS);

    public void OnProfileBtnClick()
    {
        // Moves the coins under the profile's node before that window opens; they stay there until
        // ShowAllElements takes them back.
        _coinsBlock.SetParent(_coinsProfile);
        Windows.OpenImmediate(WindowsConstants.PROFILE);
    }

    public void OnUserIconClick() => Windows.OpenImmediate(WindowsConstants.USER_CHANGE_DATA);

    protected override bool TakesPressesInMotion => true;

    protected override void OnOpen() => Refresh();

    private void OnShown()
    {
        // If hiding began before the opening clip ended, Status is Closing by now and must not be
        // turned to Opened.
        if (Status == Status.Opening)
            Status = Status.Opened;
    }

    private void OnHidden()
    {
        // If the HUD was shown again during its slide out, Status is Opening or Opened, and
        // switching the node off would make it vanish while in use.
        if (Status != Status.Closing)
            return;

        Node.SetActive(false);
        Status = Status.Closed;
    }
}
