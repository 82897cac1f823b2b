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

    public QuestElement? FirstQuestElement => _questElements.FirstOrDefault();

    private StoryBookWindow Book => _parentRoot.ParentWindow;

    private static QuestsController Quests => Locator.GetService<QuestsController>();

    private static QuestStateBlock Block => Locator.GetService<SaveController>().UserState.QuestsBlock;

    public override void SetData(params object[] data) => _parentRoot = data.FirstOrDefault() as StoryBookView ?? _parentRoot;

    public override void Open()
    {
        base.Open();
        var progress = QuestChestProgress.Of(Book.QuestRewards, Block.ReceivedGiftCount, Quests.GetCompletedQuestsCount());
        ShowProgress(progress);
        ShowEpisode();
        Tween.After(this, progress.CanReceive ? ListDelayBeforeChest : 0, FillList);
    }

    private void ShowProgress(QuestChestProgress progress)
    {
        var chest = progress.Chest?.chestRewardData.CreateReward() as ChestReward;
        chest?.CreateChestRewards(Book.QuestsChestsContainer);
        _chest.Node.SetActive(chest is not null);
        _chestCaption.SetActive(chest is not null);
        _chest.Sprite = chest is null ? null : _chestPictures.GetValueOrDefault(chest.ChestType);
        _progressText.Text = $"{progress.Progress}/{progress.Segment}";
        _progressBar.KillTweens();
        _progressBar.MaxValue = progress.Segment;
        _progressBar.Value = chest is null ? progress.Segment : Math.Max(0, progress.Progress - 1);

        Book.BlockInput();
        _progressBar.TweenValue(progress.Progress, BarSeconds).OnComplete(() =>
        {
            Book.UnBlockInput();
            if (progress.CanReceive && chest is not null && Status == Status.Opened && Book.Status == Status.Opened)
                GiveChest(chest, progress.Chest!.questCount);
        });
    }

    private void GiveChest(ChestReward chest, int questCount)
    {
        var bookData = Book.IncomingData;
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
        var isStoryOver = Quests.GetAvailableQuests().Count == 0;
        _count.Text = $"{(isStoryOver ? total : Math.Max(0, Quests.GetCurrentQuestIndex()))}/{total}";
        _title.Key = $"Epizode.p{episode}";
        _ava.Sprite = _avaEpisode.ElementAtOrDefault(episode - 1);
        _ava.Node.SetActive(_ava.Sprite is not null);
    }

    /// <summary>Builds ahead, switched off, the quests on offer now, for the list to take when it is first filled.</summary>
    public void BuildAhead()
    {
        foreach (var _ in Quests.GetAvailableQuests())
            _questTemplate.BuildAhead(_scrollController.Content);
    }

    /// <summary>Once for each book, which is made anew whenever it opens.</summary>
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
        _questTemplate.DropBuilt();
    }
}
