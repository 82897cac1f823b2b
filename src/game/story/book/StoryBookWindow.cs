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

    private bool _blockBackButton;

    /// <summary>The chests, by rising count of quests.</summary>
    [Authored]
    public List<QuestRewardsSettings> QuestRewards { get; private set; } = [];

    [Authored]
    public ChestsContainer QuestsChestsContainer { get; private set; } = null!;

    [Authored]
    public InGameCurrencyView CurrencyViewCoins { get; private set; } = null!;

    [Authored]
    public InGameCurrencyView CurrencyViewStars { get; private set; } = null!;

    /// <summary>One view serves both orientations, so a turn of the screen keeps the open tab.</summary>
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

    protected override void OnOpen()
    {
        UnBlockInput();
        Array.ForEach(_uiNotification, counter => counter.UpdateCounter());
        _view.Init(this, tabIndex: 0);
    }
}
