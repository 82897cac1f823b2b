namespace Brambleshire.Game.Economy.Ads;

/// <summary>Hears about every video of a provider, whichever placement it is for.</summary>
public interface IVideoAdListener
{
    string PlacementId { get; }

    void OnVideoAvailabilityChanged(bool canShowAd);

    void OnVideoAdOpened();

    void OnVideoAdRewarded(string placementId);

    /// <summary>Only after a reward, when the revenue is paid.</summary>
    void OnVideoAdClosed();

    void OnVideoAdStarted();

    /// <summary>The video has left the screen, with its reward or without.</summary>
    void OnVideoAdEnded();

    void OnVideoAdShowFailed();

    void OnVideoAdClicked();
}
