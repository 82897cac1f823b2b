namespace Brambleshire.Game.Economy.Ads;

/// <summary>Shows rewarded videos.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class RewardedVideoAdsController(VideoAdProvidersContainer settings) : IController
{
    public VideoAdProvidersContainer Settings => settings;

    public void Initialize(Action onComplete) => onComplete();
}
