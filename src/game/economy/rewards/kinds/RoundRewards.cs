using Brambleshire.Game.Bingo.Boosters;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>Extra balls. The round-over window reads them from its product and applies them itself.</summary>
public sealed class BingoBallsReward(IRewardData rewardData) : BaseReward(rewardData)
{
    public override void Receive(BaseReceiveRewardData? cause)
    {
    }
}

/// <summary>A booster for the running round, applied as a <see cref="BingoBallsReward"/> is.</summary>
public sealed class BingoBoosterReward(IRewardData rewardData) : BaseReward<BingoBoosterRewardData>(rewardData)
{
    protected override bool NeedsSpecialData => false;

    protected override void Grant(BaseReceiveRewardData? cause)
    {
    }
}

/// <summary>The special data of a <see cref="BingoBoosterReward"/>.</summary>
public sealed class BingoBoosterRewardData
{
    public BoosterType boosterType;
}
