using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>The sectors of a wheel, clockwise from the top, or the days of a streak.</summary>
public class FreeDailyBonusSetsContainer : Asset, ISOContainer<DailyBonusSet>
{
    [Authored] private DailyBonusSet[] _dailyBonusSets = [];

    public DailyBonusSet[] GetAllItems() => _dailyBonusSets;

    /// <summary>Draws by weight. Without sets it gives one that pays nothing, at index -1.</summary>
    public DailyBonusSet GetRandomDailyBonusSet(out int index)
    {
        index = _dailyBonusSets.GetRandomIndex(set => set.weight);
        return index < 0 ? new DailyBonusSet() : _dailyBonusSets[index];
    }

    /// <summary>A streak longer than the list stays on its last day.</summary>
    public List<IReward> GetStreakRewards(int streak) =>
        _dailyBonusSets.ElementAtOrDefault(Math.Min(streak, _dailyBonusSets.Length - 1))?.GetRewards() ?? [];
}
