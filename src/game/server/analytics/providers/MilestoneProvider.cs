/*
 * Filters game progress down to a few fixed milestones and leaves the form of each record to
 * subclasses. Game starts, finished rounds and completed quests are checked against the lists
 * below, and matches go to SendMilestone or SendRetention. Other named events pass to SendEvent
 * unfiltered. Counts and hours are read from the saved user state at each call.
 */
using Brambleshire.Outside.Analytics;

namespace Brambleshire.Game.Server.Analytics.Providers;

/// <summary>
/// A provider for the marketing side, which hears how far new players get: days come back to, rounds played, quests passed.
/// </summary>
public abstract class MilestoneProvider(string serviceName) : AnalyticProvider
{
    private readonly int[] daysToTrack = [1, 3, 7, 14, 30];
    private readonly int[] _playedBingoToTrack = [1, 3, 5, 10, 50];
    private readonly string[] _trackingQuests = ["P1Q1", "P1Q2", "P1Q5", "P1Q10", "P1Q15", "P1Q18"];

    protected AnalyticsSink Sink { get; } = new(serviceName);

    protected int GamesPlayed => _saveController.UserState.ProfileBlock.BingoGamesPlayed;

    protected int HoursSinceRegistration => _saveController.UserState.GetHoursExpiredFromRegistration();

    public sealed override void TrackGameStart(int day)
    {
        // The controller stores RetentionDay only after this call, so a second launch on day 3
        // finds 3 already stored and sends nothing. Day 2 is not tracked.
        if (day != _saveController.UserState.RetentionDay && daysToTrack.Contains(day))
            SendRetention($"day{day}_ret", day);
    }

    public override void TrackLevelDone()
    {
        if (_playedBingoToTrack.Contains(GamesPlayed))
            SendMilestone($"play_bingo_{GamesPlayed}", "level", GamesPlayed);
    }

    protected sealed override void Send(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // A completed quest outside the list, or one whose id is not a string, is sent nowhere but
        // still reaches LogEvent.
        if (eventName != "QuestComplete")
            SendEvent(eventName, parameters);
        else if (parameters.GetValueOrDefault("questId") is string questId && _trackingQuests.Contains(questId))
            SendMilestone($"{questId}_passed", "questId", questId);
        LogEvent(eventName, parameters);
    }

    protected abstract void SendEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);

    protected abstract void SendMilestone(string eventName, string key, object value);

    /// <summary>Reports a day the player has come back on.</summary>
    protected virtual void SendRetention(string eventName, int day) => SendMilestone(eventName, "day", day);
}
