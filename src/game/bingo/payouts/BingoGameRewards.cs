using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Bingo.Payouts;

/// <summary>What a round pays: the earnings of its cards, and the rewards of the player's places.</summary>
public class BingoGameRewards
{
    /// <summary>Filled when the round finishes.</summary>
    public List<IReward> Rewards { get; } = [];

    /// <summary>The story stars that the round's story points will complete.</summary>
    public int possibleStoryStars { get; private set; }

    protected static BingoModule Module => BingoModule.Instance;

    protected static int CardCoins => Module.Field.cardViews.Sum(view => view.GetEarnedCoins());

    public void Add(IReward reward) => Rewards.Add(reward);

    public void AddRange(IEnumerable<IReward> rewards) => Rewards.AddRange(rewards);

    public void Clear()
    {
        Rewards.Clear();
        possibleStoryStars = 0;
    }

    /// <summary>What the round would pay now. It leaves <see cref="Rewards"/> as it is.</summary>
    public virtual List<IReward> GenerateRewards()
    {
        var rewards = CoinsOrNothing(CardCoins + ForPlaces<CoinsReward>());
        var points = Module.Field.cardViews.Sum(view => view.GetEarnedStoryPoints()) + ForPlaces<StoryPointsReward>();
        if (points > 0)
        {
            var storyPoints = BaseReward.Create<StoryPointsReward>(points, "StoryPoints");
            possibleStoryStars = storyPoints.GetPossibleRecieveStoryStartsCount();
            rewards.Add(storyPoints);
        }

        return rewards;
    }

    protected static List<IReward> CoinsOrNothing(int coins) => coins > 0 ? [BaseReward.Create<CoinsReward>(coins, "Coins")] : [];

    private static int ForPlaces<T>() where T : IReward =>
        Module.Round.IsTutorial ? 0 : Module.logicAssistant.MyPlaces.SelectMany(PlacePay.AmountsOf<T>).Sum();
}
