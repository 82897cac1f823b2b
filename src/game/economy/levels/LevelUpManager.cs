using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Levels;

/// <summary>What each level pays.</summary>
public sealed class LevelUpManager : Asset
{
    [Authored] private List<LevelReward> _levelRewards = [];

    /// <summary>Levels have no end, so those past the table's go round this many of its last rows again.</summary>
    [Authored] private int _repeatedRows;

    /// <summary>Empty for a level that pays nothing.</summary>
    public List<IReward> GetRewardById(int level)
    {
        if (_repeatedRows > 0 && _levelRewards is [.., { levelId: var last }] && level > last)
            level = last - _repeatedRows + 1 + (level - last - 1) % _repeatedRows;
        return RewardData.CreateRewards(_levelRewards.Find(row => row.levelId == level)?.RewardDatas ?? []);
    }
}

/// <summary>The rewards for reaching one level.</summary>
public sealed class LevelReward
{
    public int levelId;

    public List<RewardData> RewardDatas { get; set; } = [];
}
