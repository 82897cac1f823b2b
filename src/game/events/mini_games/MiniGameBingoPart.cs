using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Results;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>Joins the rounds of its event's game type, to stock the items that they earn and show them on the results.</summary>
public abstract class MiniGameBingoPart<T> : BaseEventPart<T>, IWindowOpenHandler, IWindowCloseHandler, IBingoFinishNextBClickHandler
    where T : BaseEvent, IBingoEvent, IMiniGameEvent
{
    private readonly List<RequiredItemRewardData> _itemRewardDatas = [];

    [Authored] private AssetReference<Template> _rewardViewTemplateRef = null!;

    protected List<RequiredItemSaveData> Stock => SpecificEvent.MiniGameSaveData.AvailableRequiredItems;

    public override bool IsActive() => BingoModule.Instance.playerSetting?.gameType == SpecificEvent.BingoGameType;

    /// <summary>Back in the town, what a round without results has earned is not shown on the next one's.</summary>
    public override void OnEventContinue() => _itemRewardDatas.Clear();

    public void OnOpen(BaseWindow window)
    {
        if (window is not BingoFinishWindow results)
            return;

        foreach (var earned in _itemRewardDatas)
        {
            _rewardViewTemplateRef.Load(template =>
            {
                earned.RewardView = results.Exists() ? template?.Instantiate<RequiredItemRewardView>(results.rewardsRoot) : null;
                earned.RewardView?.Init(earned.Id, earned.Count);
            });
        }
    }

    public void OnNextBClick(BingoFinishWindow bingoFinishWindow)
    {
        _itemRewardDatas.ForEach(earned => earned.RewardView?.PlayClose());
        _itemRewardDatas.Clear();
    }

    public void OnClose(BaseWindow window)
    {
    }

    /// <summary>The views go with the window.</summary>
    public void OnCloseAnimPlayed(BaseWindow window)
    {
        if (window is BingoFinishWindow)
            _itemRewardDatas.Clear();
    }

    /// <summary>Adds units to an entry of the <see cref="Stock"/>, and to the round's results.</summary>
    protected void Earn(RequiredItemSaveData stock, int count = 1)
    {
        stock.Count += count;
        if (_itemRewardDatas.Find(earned => earned.Id == stock.Id) is { } listed)
            listed.Count += count;
        else
            _itemRewardDatas.Add(new RequiredItemRewardData(stock.Id) { Count = count });
    }

    private sealed record RequiredItemRewardData(string Id)
    {
        public int Count { get; set; }

        public RequiredItemRewardView? RewardView { get; set; }
    }
}
