using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>One of the things that a chest may hold: a set of rewards, all granted together.</summary>
public sealed class ChestRewards
{
    public string id = "";
    public int weight;
    public List<RewardData> rewardsDatas = [];

    public List<IReward> GetRewards() => RewardData.CreateRewards(rewardsDatas);

    /// <summary>The first skin or look decides, so that a chest never holds one that the player has or cannot use yet.</summary>
    public bool CanUse()
    {
        if (weight <= 0 || GetRewards() is not [_, ..] rewards)
            return false;

        return rewards.Find(reward => reward is BuildingSkinReward or HumanViewReward) switch
        {
            BuildingSkinReward skin => skin.IsAvailable() && !skin.IsItemFromRewardReceived(),
            HumanViewReward look => !look.IsItemFromRewardReceived(),
            _ => true,
        };
    }
}
