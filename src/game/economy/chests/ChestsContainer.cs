using System.Diagnostics.CodeAnalysis;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>All the chests.</summary>
public sealed class ChestsContainer : Asset, ISOContainer<ChestData>
{
    public ChestData[] data = [];

    public ChestData[] GetAllItems() => data;

    public ChestData? GetChestData(string chestId) => Array.Find(data, chest => chest.chestId == chestId);

    public ChestData? GetRandomChestData() => data.Length == 0 ? null : Chance.Pick(data);

    /// <summary>Drops a chest with a <paramref name="chance"/> in per cent; a draw of exactly 0 never drops one.</summary>
    public bool GetRandomChestReward(float chance, string chestId, string rewardViewId, [NotNullWhen(true)] out ChestReward? reward)
    {
        var draw = Chance.Between(0, 1);
        var drops = draw != 0 && draw >= (100 - chance) / 100;
        reward = drops ? BaseReward.Create<ChestReward>(1, rewardViewId, new ChestRewardData { chestId = chestId }) : null;
        return drops;
    }
}

/// <summary>One chest of a <see cref="ChestsContainer"/>.</summary>
public sealed class ChestData
{
    public string chestId = "";
    public ChestRewardsContainer chestsRewardsContainer = null!;
}
