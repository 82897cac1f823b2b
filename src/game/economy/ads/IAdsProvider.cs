using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>A source of rewarded videos.</summary>
public interface IAdsProvider
{
    void Init();

    void OnApplicationPause(bool isPaused);

    bool IsVideoAvailable();

    bool IsVideoPlacementCapped(string placementName);

    /// <summary>A video that is not loaded yet starts as soon as it is.</summary>
    void ShowRewardedVideo(string placementName, IEnumerable<IVideoAdListener>? listeners = null);

    void AddListener(IVideoAdListener listener);

    void AddListeners(IEnumerable<IVideoAdListener> listeners);

    void RemoveListener(IVideoAdListener listener);

    void ClearListeners();

    List<IReward> GetPlacementRewards(IVideoAdPlacementData data);
}
