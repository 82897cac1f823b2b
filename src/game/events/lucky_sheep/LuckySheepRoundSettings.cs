using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Events.LuckySheep;

/// <summary>One rung of the lucky sheep's ladder.</summary>
public sealed class LuckySheepRoundSettings : Asset
{
    public int roundId;

    /// <summary>The wolf's chance, in per cent.</summary>
    public float chance;

    /// <summary>Coins to play this round again after a wolf.</summary>
    public int price;

    [Authored] private RewardData[] _rewardsDatas = [];

    public List<IReward> GetRewards() => RewardData.CreateRewards(_rewardsDatas);
}

/// <summary>A round that makes safe what has been won, and the colour of the rungs that lead up to it.</summary>
public sealed class FireproofRoundSetting
{
    public int roundId;
    public Colour roundColor;
}
