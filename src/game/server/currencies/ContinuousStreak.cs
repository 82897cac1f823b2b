/*
 * Pairs a streak's id with its count, which Add raises by one and Reset returns to zero; outside
 * code can also set the count directly, but not the id.
 */
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Currencies;

/// <summary>The saved count of one streak.</summary>
public sealed class ContinuousStreak
{
    public ContinuousStreak()
    {
    }

    public ContinuousStreak(ContinuousStreakIds id, int count) => (StreakId, StreakCount) = (id, count);

    [ExtendedDataMember("i")]
    public ContinuousStreakIds StreakId { get; private set; }

    [ExtendedDataMember("v")]
    public int StreakCount { get; set; }

    public void Add() => StreakCount++;

    public void Reset() => StreakCount = 0;
}
