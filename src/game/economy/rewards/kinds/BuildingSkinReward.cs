using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>A skin for a building, which puts it on at once.</summary>
// TODO(town): find the building and give it the skin.
public sealed class BuildingSkinReward(IRewardData rewardData) : BaseReward<BuildingSkinRewardData>(rewardData)
{
    public bool IsAvailable() => false;

    public bool IsItemFromRewardReceived() => false;

    protected override void Grant(BaseReceiveRewardData? cause) =>
        DebugLogAdvanced.LogError($"Cannot find building {SpecialData.buildingId}. Fix it! CRITICAL BUG");
}

/// <summary>The special data of a <see cref="BuildingSkinReward"/>.</summary>
public sealed class BuildingSkinRewardData
{
    public string buildingId = "";
    public BuildingSkinNameType buildingSkinId;
}
