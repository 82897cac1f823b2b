/*
 * Passes the ad network's events on to a list of listeners and sees that a video is loaded ahead
 * of time. Init subscribes to the network and asks for the first load; a failed load is retried
 * after a growing delay, and a hidden video is followed by the next load. A request that finds no
 * video ready is remembered and shown from OnLoadSucceeded. Listeners hear of all placements and
 * must compare ids themselves.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Outside.Adverts;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>Gets videos from the ad network, and keeps one loaded.</summary>
public sealed class MediationRewardedVideoProvider : Asset, IAdsProvider
{
    private const int MostDoublings = 6;

    /// <summary>Left out of the content, which ships to everybody: a deployment that needs one sets it.</summary>
    [Authored] private string _sdkKey = "";

    [Authored] private string _adUnitId = null!;

    private readonly List<IVideoAdListener> _listeners = [];
    private int _rewardedRetryAttempt;
    /// <summary>
    /// A show was asked for before a video was ready. The name below belongs to that request, and a
    /// later request replaces it, so only the last one is shown.
    /// </summary>
    private bool _waitWhenLoaded;
    private string _currentPlacementName = "";

    private static AdNetwork Network => Locator.GetService<AdNetwork>();

    /// <summary>
    /// Meant to run once: a second call would subscribe again, and listeners would hear each event
    /// twice, rewards included.
    /// </summary>
    public void Init()
    {
        Network.Account = (_sdkKey, Locator.GetService<ServerController>().UserId);
        Network.Loaded += OnLoadSucceeded;
        Network.LoadFailed += OnLoadFailed;
        Network.DisplayFailed += () => Tell(listener => listener.OnVideoAdShowFailed());
        Network.Clicked += () => Tell(listener => listener.OnVideoAdClicked());
        Network.RewardReceived += placement => Tell(listener => listener.OnVideoAdRewarded(placement));
        Network.RevenuePaid += () => Tell(listener => listener.OnVideoAdClosed());
        Network.Hidden += OnHidden;
        // Comes last, so that the account is set and the handlers are in place before the network
        // can answer.
        Load();
    }

    public void OnApplicationPause(bool isPaused) => DebugLogAdvanced.Log($"RewardedVideo. Paused: {isPaused}.");

    public bool IsVideoAvailable() => Network.IsReady(_adUnitId);

    /// <summary>Placements do their own capping, so asking here is a mistake.</summary>
    public bool IsVideoPlacementCapped(string placementName)
    {
        Log.Error("Vide Placement Name is IsNullOrEmpty!");
        return true;
    }

    public void ShowRewardedVideo(string placementName, IEnumerable<IVideoAdListener>? listeners = null)
    {
        _currentPlacementName = placementName;
        // Listeners stay on the list after the video, until they are removed. The repeated call
        // from OnLoadSucceeded passes none, as the first call has already added them.
        AddListeners(listeners ?? []);
        // Worked out anew at each call, so the repeated call clears the flag when the video is
        // ready, and goes back to waiting if it is not.
        _waitWhenLoaded = !IsVideoAvailable();
        if (_waitWhenLoaded)
        {
            Log.Warning("Ad not ready. Start Loading");
            Load();
            return;
        }

        Network.Show(_adUnitId, placementName);
        Tell(listener => listener.OnVideoAdOpened());
    }

    public void AddListener(IVideoAdListener listener)
    {
        // A listener added twice would be told twice, and could pay a reward twice.
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    public void AddListeners(IEnumerable<IVideoAdListener> listeners)
    {
        foreach (var listener in listeners)
            AddListener(listener);
    }

    public void RemoveListener(IVideoAdListener listener) => _listeners.Remove(listener);

    public void ClearListeners() => _listeners.Clear();

    public List<IReward> GetPlacementRewards(IVideoAdPlacementData data) => RewardData.CreateRewards(data.RewardsDatas);

    private void Load() => Network.Load(_adUnitId);

    private void OnLoadSucceeded()
    {
        Tell(listener => listener.OnVideoAvailabilityChanged(true));
        // The next failure starts again from the shortest delay.
        _rewardedRetryAttempt = 0;
        if (_waitWhenLoaded)
            ShowRewardedVideo(_currentPlacementName);
    }

    private void OnLoadFailed(AdNetworkTrouble code)
    {
        _rewardedRetryAttempt++;
        DebugLogAdvanced.Log($"Rewarded ad failed to load with error code: {code}");
        // The delay doubles with each failure in a row: 2, 4, 8 and so on up to 64 at the sixth,
        // where the cap on the shift holds it.
        InvokeHelper.Invoke(Load, 1 << Math.Min(MostDoublings, _rewardedRetryAttempt));
    }

    private void OnHidden()
    {
        Tell(listener => listener.OnVideoAdEnded());
        // The shown video is used up, so the next is fetched now rather than at the next press.
        Load();
    }

    /// <summary>Walks a copy, as listeners come and go when they are told.</summary>
    private void Tell(Action<IVideoAdListener> tell)
    {
        foreach (var listener in _listeners.ToArray())
            Log.Guard(() => tell(listener));
    }
}
