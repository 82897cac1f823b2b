using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Badges;
using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Story.Book;

/// <summary>The story book, with its tabs of quests, shop and daily tasks.</summary>
public sealed class StoryBookWindow : BaseWindow
{
    [Authored] private StoryBookView _view = null!;
    [Authored] private Node _inputBlocker = null!;
    [Authored] private UINotificationGroupCountView[] _uiNotification = [];
    [Authored] private List<QuestRewardsSettings> _questRewards = [];
    [Authored] private ChestsContainer _questsChestsContainer = null!;
    [Authored] private InGameCurrencyView _currencyViewCoins = null!;
    [Authored] private InGameCurrencyView _currencyViewStars = null!;

    private bool _blockBackButton;

    /// <summary>The chests, by rising count of quests.</summary>
    public List<QuestRewardsSettings> QuestRewards => _questRewards;

    public ChestsContainer QuestsChestsContainer => _questsChestsContainer;

    public InGameCurrencyView CurrencyViewCoins => _currencyViewCoins;

    public InGameCurrencyView CurrencyViewStars => _currencyViewStars;

    /// <summary>One view serves both orientations.</summary>
    public StoryBookView StoryBookViewCurrent => _view;

    /// <summary>Null unless the open tab shows a quest.</summary>
    public QuestElement? FirstQuest => (_view.TabsController.CurrentOpenedTab as StoryBookTab)?.FirstQuestElement;

    public void BlockInput(bool isBlocked = true)
    {
        _blockBackButton = isBlocked;
        _inputBlocker.SetActive(isBlocked);
    }

    public void UnBlockInput() => BlockInput(false);

    public void CardaparSound() => Managers.AudioManager.PlayAudioClip("ui_wind_open");

    public override void OnBackButtonClick()
    {
        if (!_blockBackButton && !Locator.GetService<TutorController>().isTutorRunning)
            base.OnBackButtonClick();
    }

    /// <summary>The list of quests, which takes longer to build than a frame has.</summary>
    public override void PrepareAhead() => (_view.TabsController.Tabs.FirstOrDefault() as StoryBookTab)?.BuildAhead();

    public override void OnLandscapeModeEnable() => SwitchLayout();

    public override void OnPortraitModeEnable() => SwitchLayout();

    protected override void OnOpen()
    {
        UnBlockInput();
        Array.ForEach(_uiNotification, counter => counter.UpdateCounter());
        this.RefreshOrientation();
    }

    /// <summary>A turn closes the open tab at once and opens it again for the new shape; a resize that keeps the orientation is none.</summary>
    private void SwitchLayout()
    {
        if (WindowsManager?.OrientationManager.IsMereResize == true)
            return;

        var tabIndex = _view.TabsController.LastOpenedTabIndex;
        _view.TabsController.CloseCurrentOpenedTabSilently();
        _view.Init(this, tabIndex);
    }
}
