/*
 * Passes each call of IVideoAdListener on to a matching event, so that subscribers need not
 * implement the interface. Handlers run inside the provider's call, one after another, before it
 * returns; with no subscriber a call does nothing.
 */
namespace Brambleshire.Game.Economy.Ads;

/// <summary>Turns a provider's calls into events.</summary>
public sealed class VideoAdListener(string placementId) : IVideoAdListener
{
    public event Action<bool>? OnRewardedVideoAvailabilityChangedEvent;
    public event Action? OnRewardedVideoAdOpenedEvent;
    public event Action<string>? OnRewardedVideoAdRewardedEvent;
    public event Action? OnRewardedVideoAdClosedEvent;
    public event Action? OnRewardedVideoAdStartedEvent;
    public event Action? OnRewardedVideoAdEndedEvent;
    public event Action? OnRewardedVideoAdShowFailedEvent;
    public event Action? OnRewardedVideoAdClickedEvent;

    public string PlacementId { get; } = placementId;

    public void OnVideoAvailabilityChanged(bool canShowAd) => OnRewardedVideoAvailabilityChangedEvent?.Invoke(canShowAd);

    public void OnVideoAdOpened() => OnRewardedVideoAdOpenedEvent?.Invoke();

    /// <summary>
    /// The parameter hides the constructor's one of the same name: subscribers get the id that the
    /// caller passed, which is not checked against PlacementId.
    /// </summary>
    public void OnVideoAdRewarded(string placementId) => OnRewardedVideoAdRewardedEvent?.Invoke(placementId);

    public void OnVideoAdClosed() => OnRewardedVideoAdClosedEvent?.Invoke();

    public void OnVideoAdStarted() => OnRewardedVideoAdStartedEvent?.Invoke();

    public void OnVideoAdEnded() => OnRewardedVideoAdEndedEvent?.Invoke();

    public void OnVideoAdShowFailed() => OnRewardedVideoAdShowFailedEvent?.Invoke();

    public void OnVideoAdClicked() => OnRewardedVideoAdClickedEvent?.Invoke();
}
