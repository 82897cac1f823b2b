using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Story.Book;

/// <summary>A chest that is given once so many quests are complete.</summary>
public sealed class QuestRewardsSettings
{
    public int questCount;
    public RewardData chestRewardData = null!;
}
