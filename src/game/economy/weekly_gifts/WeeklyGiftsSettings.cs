using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>The gifts of the days that follow the first launch.</summary>
public sealed class WeeklyGiftsSettings : Asset
{
    [Authored] private ConditionsContainer? _conditionsContainer;

    /// <summary>One entry a day, from day 1.</summary>
    [Authored] public WGiftRewards[] RewardDatas { get; private set; } = [];

    public bool IsAllConditionsPassed() => _conditionsContainer.IsAbsentOrPassed();
}

/// <summary>What one day's gift holds.</summary>
public sealed class WGiftRewards
{
    public RewardData[] RewardDatas = [];
}
