using Brambleshire.Game.Frame.Conditions.Kinds;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>The goal of bringing one of the day's counters up to a count.</summary>
public sealed class CollectDailyTask : BaseSavedCountCondition
{
    public ContinuousStreakIds streakId;

    protected override int CountIn(UserState state) => state.GetStreak(streakId).StreakCount;
}
