using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>What one level of a ladder asks for and pays.</summary>
public interface IAchievementData
{
    string Id { get; }

    /// <summary>The id at the games service; empty for a level that is not mirrored there.</summary>
    string GPGId { get; }

    /// <summary>The games service counts steps, rather than unlocking at once.</summary>
    bool IsIncremental { get; }

    string NameKey { get; }

    string DescriptionKey { get; }

    IReadOnlyList<IRewardData> RewardsData { get; }

    IReadOnlyList<ICondition> Targets { get; }

    bool IsAllTargetsCompleted { get; }
}
