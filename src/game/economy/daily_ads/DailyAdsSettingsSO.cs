namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>Settings.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class DailyAdsSettingsSO : Asset;
