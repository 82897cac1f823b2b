using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>A small goal for the day, and what it pays.</summary>
public interface IDailyTask
{
    string Id { get; }

    string Description { get; }

    /// <summary>New reward objects at every call.</summary>
    List<IReward> Rewards { get; }

    bool IsAvailable();

    /// <summary>From 0 to 1.</summary>
    float GetProgress();

    bool IsCompleted();
}
