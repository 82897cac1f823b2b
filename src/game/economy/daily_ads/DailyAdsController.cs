namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>Pays for the daily videos.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class DailyAdsController(AssetReference<DailyAdsSettingsSO> settings) : IController
{
    public AssetReference<DailyAdsSettingsSO> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();
}
