namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>A look for a character, who puts it on at once.</summary>
// TODO(town): find or spawn the character and give them the look.
public sealed class HumanViewReward(IRewardData rewardData) : BaseReward<HumanViewRewardData>(rewardData)
{
    public bool IsItemFromRewardReceived() => false;

    protected override void Grant(BaseReceiveRewardData? cause) =>
        DebugLogAdvanced.LogError($"Cannot find character {SpecialData.humanId}.");
}

/// <summary>The special data of a <see cref="HumanViewReward"/>.</summary>
public sealed class HumanViewRewardData
{
    public string humanId = "";
    public string viewId = "";
}
