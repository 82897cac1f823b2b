using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>One level of a ladder, and how far the player has come with it.</summary>
public interface IAchievement
{
    IAchievementData AchievementData { get; }

    IReadOnlyList<IReward> Rewards { get; }

    bool IsReceived { get; }

    bool IsAllTargetsCompleted { get; }

    /// <summary>Records the level and hands its rewards over, once.</summary>
    void Receive();

    /// <summary>From 0 to 1, counted from nothing.</summary>
    float GetProgress();

    /// <summary>Counted from the last level that was completed.</summary>
    float GetCurrentProgress();
}
