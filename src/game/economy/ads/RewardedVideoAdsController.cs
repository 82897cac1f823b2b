/*
 * Fetches the providers from the container, initialises each and then reports completion, which
 * does not wait for a video to load. Until then the list is empty, and a pause reaches no
 * provider.
 */
namespace Brambleshire.Game.Economy.Ads;

/// <summary>Starts the providers of rewarded videos.</summary>
public sealed class RewardedVideoAdsController(VideoAdProvidersContainer container) : IController
{
    public VideoAdProvidersContainer VideoAdProvidersContainer => container;

    public IAdsProvider[] AdsProviders { get; private set; } = [];

    public void Initialize(Action? onComplete)
    {
        AdsProviders = container.GetAllProviders();
        foreach (var provider in AdsProviders)
            provider.Init();
        onComplete?.Invoke();
    }

    public void OnApplicationPause(bool isPaused)
    {
        foreach (var provider in AdsProviders)
            provider.OnApplicationPause(isPaused);
    }
}
