using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>How many videos a period has, and the rewards that are drawn for them.</summary>
public sealed class DailyAdsSettingsSO : Asset
{
    /// <summary>The length of a period, in minutes.</summary>
    public int interval = 1440;

    public int adsCount = 4;

    /// <summary>Saves hold indices into it, so add new rewards at the end.</summary>
    public RewardsContainer rewardsContainer = new();

    public ConditionsContainer? conditionsContainer;
}
