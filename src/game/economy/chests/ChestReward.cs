using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>A chest. It draws its content when it is made, and keeps that until it is told to draw again.</summary>
public sealed class ChestReward : BaseReward<ChestRewardData>
{
    public const string ViewId = "Chest";

    public ChestReward(IRewardData rewardData) : base(rewardData)
    {
        if (HasSpecialData)
            CreateChestRewards();
    }

    /// <summary>Null while there has been nothing to draw from.</summary>
    public ChestRewards? ChestRewards { get; private set; }

    /// <summary>The chest that the content came from, which is a random one when the record names none.</summary>
    public ChestRewardsContainer? Table { get; private set; }

    public ChestType ChestType => Table?.ChestType ?? SpecialData.GetChestType();

    public static ChestReward Create(ChestType type) => Create<ChestReward>(1, ViewId, new ChestRewardData { chestId = type.ToString() });

    public void CreateChestRewards()
    {
        if (Locator.FindService<ChestsController>()?.ChestsContainer is { } chests)
            CreateChestRewards(chests);
    }

    public void CreateChestRewards(ChestsContainer chests)
    {
        var named = string.IsNullOrEmpty(SpecialData.chestId) ? null : chests.GetChestData(SpecialData.chestId);
        if ((named ?? chests.GetRandomChestData())?.chestsRewardsContainer is { } table)
            (Table, ChestRewards) = (table, table.GetRandomChestRewards());
    }

    public void ReceiveChestRewards(BaseReceiveRewardData? cause) =>
        ChestRewards?.GetRewards().Receive(cause ?? new BaseReceiveRewardData(ProductMotionTriggerType.Chests, SpecialData.chestId));

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        if (ChestRewards is null)
            CreateChestRewards();
        ReceiveChestRewards(cause);
    }
}

/// <summary>The special data of a <see cref="ChestReward"/>.</summary>
public sealed class ChestRewardData
{
    /// <summary>The name of a <see cref="ChestType"/>; anything else stands for a random chest.</summary>
    [OptionalWord] public string chestId = "";

    public ChestType GetChestType() => Enum.TryParse<ChestType>(chestId, out var type) ? type : ChestType.BronzeChest;
}
