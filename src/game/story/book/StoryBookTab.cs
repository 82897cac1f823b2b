/*
 * Shows the episode, the bar towards the next chest and the rows of quests, and gives the chest
 * when it is due. StoryBookView passes itself in through SetData before the first Open, since the
 * rest reaches the window through it. Open works out the progress, blocks input while the bar
 * fills, and schedules the list if there are no rows yet. A due chest is handed to the gifts
 * window as the book closes, and the book is opened again with the same data afterwards.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Story.Book;

/// <summary>The book's first tab: the episode, the way to the next chest, and the quests on offer.</summary>
public sealed class StoryBookTab : BaseTab
{
    private const float BarSeconds = 1;
    private const float ListDelayBeforeChest = 1.5f;

    [Authored] private Template _questTemplate = null!;
    [Authored] private Template _noMoreQuestsTemplate = null!;
    [Authored] private ScrollView _scrollController = null!;
    [Authored] private ProgressBar _progressBar = null!;
    [Authored] private Label _progressText = null!;
    [Authored] private Image _chest = null!;
    [Authored] private Node _chestCaption = null!;
    [Authored] private Dictionary<ChestType, Sprite> _chestPictures = [];
    [Authored] private Label _title = null!;
    [Authored] private Label _count = null!;
    [Authored] private List<Sprite?> _avaEpisode = [];
    [Authored] private Image _ava = null!;

    private readonly List<QuestElement> _questElements = [];
    private StoryBookView _parentRoot = null!;
    private Node? _noMoreQuestObj;

    /// <summary>
    /// Null until FillList has run, and also when no quests are on offer.
    /// </summary>
    public QuestElement? FirstQuestElement => _questElements.FirstOrDefault();

    private StoryBookWindow Book => _parentRoot.ParentWindow;

    private static QuestsController Quests => Locator.GetService<QuestsController>();

    private static QuestStateBlock Block => Locator.GetService<SaveController>().UserState.QuestsBlock;

    public override void SetData(params object[] data) => _parentRoot = data.FirstOrDefault() as StoryBookView ?? _parentRoot;

    public override void Open()
    {
        base.Open();
        // ReceivedGiftCount holds the quest count of the last chest given, not a number of chests.
        // With chests at 5, 12 and 20, a stored 5 and 9 completed quests, the next chest is the
        // one at 12, and the bar reads 4/7.
        var progress = QuestChestProgress.Of(Book.QuestRewards, Block.ReceivedGiftCount, Quests.GetCompletedQuestsCount());
        ShowProgress(progress);
        ShowEpisode();
        _questElements.ForEach(element => element.Node.SetActive(true));
        // The 1.5 seconds outlast the bar's 1 second, so a due chest normally closes the book
        // before the list is built. If the reward is not a chest, the book stays open and the list
        // still arrives.
        if (_questElements.Count == 0)
            Tween.After(this, progress.CanReceive ? ListDelayBeforeChest : 0, FillList);
    }

    public override void Close()
    {
        base.Close();
        _questElements.ForEach(element => element.Node.SetActive(false));
        // Open runs FillList again when there are no rows, and FillList gives up if this object is
        // still set, so it must be cleared here.
        _noMoreQuestObj?.Destroy();
        _noMoreQuestObj = null;
    }

    /// <summary>The chest on the bar is that of its record; what it holds is drawn only when it is given.</summary>
    private static ChestType? ChestTypeOf(QuestRewardsSettings? chest) =>
        chest?.chestRewardData is { RewardType: nameof(ChestReward) } record && record.TryGetSpecialData<ChestRewardData>(out var data)
            ? data.GetChestType()
            : null;

    private void ShowProgress(QuestChestProgress progress)
    {
        var chestType = ChestTypeOf(progress.Chest);
        _chest.Node.SetActive(chestType is not null);
        _chestCaption.SetActive(chestType is not null);
        _chest.Sprite = chestType is { } type ? _chestPictures.GetValueOrDefault(type) : null;
        _progressText.Text = $"{progress.Progress}/{progress.Segment}";
        // A turn of the screen can reopen the tab while the bar is filling; two tweens would
        // otherwise drive it, each with its own completion.
        _progressBar.KillTweens();
        _progressBar.MaxValue = progress.Segment;
        // Starting one short makes the latest quest's step visible: at 4/7 the bar runs from 3 to
        // 4. The lower limit keeps 0 from starting at -1, and after the last chest the bar starts
        // and ends full.
        _progressBar.Value = chestType is null ? progress.Segment : Math.Max(0, progress.Progress - 1);

        Book.BlockInput();
        _progressBar.TweenValue(progress.Progress, BarSeconds).OnComplete(() =>
        {
            // After a turn the bar fills again, and may end while a quest's star flies: a tap then could close the book under it.
            if (!_questElements.Exists(element => element.IsQuestStart))
                Book.UnBlockInput();
            // A non-null chest type also guarantees the reward type that GiveChest casts to, and
            // CanReceive guarantees that there is a chest.
            if (progress.CanReceive && chestType is not null && Status == Status.Opened)
                GiveChest(progress.Chest!);
        });
    }

    private void GiveChest(QuestRewardsSettings settings)
    {
        // These are read before the book closes, as the callbacks below use them when it is no
        // longer open.
        var bookData = Book.IncomingData;
        var questCount = settings.questCount;
        var chest = (ChestReward)settings.chestRewardData.CreateReward()!;
        chest.CreateChestRewards(Book.QuestsChestsContainer);
        // The stored count changes only once the rewards are received. If that never happens, the
        // next Open finds the same chest due again.
        Book.ParentWindowData = new ParentWindowData(WindowsConstants.GET_GIFTS, new GetGiftsData
        {
            Rewards = [chest],
            ReceiveRewardData = new BaseReceiveRewardData(ProductMotionTriggerType.QuestsProgress, $"{Quests.GetCompletedQuestsCount()}"),
            onRewardsReceived = () => Block.ReceivedGiftCount = questCount,
            onCloseAnimPlayed = _ => WindowsController.Instance.Open(WindowsConstants.STORY_BOOK, bookData),
        });
        Book.Close();
    }

    private void ShowEpisode()
    {
        var episode = Quests.GetCurrentEpisode();
        var total = Quests.GetCurrentLocationQuestCount();
        _count.Text = $"{Math.Max(0, Quests.GetCurrentQuestIndex())}/{total}";
        _title.Key = $"Epizode.p{episode}";
        // Episodes count from 1 and the list from 0, so episode 1 takes entry 0. A number outside
        // the list gives null, and the picture is hidden.
        _ava.Sprite = _avaEpisode.ElementAtOrDefault(episode - 1);
        _ava.Node.SetActive(_ava.Sprite is not null);
    }

    /// <summary>Builds ahead, switched off, the quests on offer now, for the list to take when it is first filled.</summary>
    public void BuildAhead()
    {
        foreach (var _ in Quests.GetAvailableQuests())
            _questTemplate.BuildAhead(_scrollController.Content);
    }

    /// <summary>The quests on offer, once for each book, which is made anew whenever it opens; or the end of the story.</summary>
    private void FillList()
    {
        if (_questElements.Count > 0 || _noMoreQuestObj is not null)
            return;

        foreach (var quest in Quests.GetAvailableQuests())
        {
            _questElements.Add(_questTemplate.Instantiate<QuestElement>(_scrollController.Content));
            _questElements[^1].SetData(quest, Book);
        }

        if (_questElements.Count == 0)
            _noMoreQuestObj = _noMoreQuestsTemplate.Instantiate(_scrollController.Content);
        // Fewer quests may be on offer now than when BuildAhead ran, so rows left over are let go.
        _questTemplate.DropBuilt();
    }
}
