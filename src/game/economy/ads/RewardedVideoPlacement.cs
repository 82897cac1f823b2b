/*
 * Ties a video button to a provider and goes through a cycle of checking, showing and checking
 * again. Init decides whether the button is visible and puts a listener on a provider; when no
 * video can be shown, that listener waits for news of one and runs Init again. OnClick hides the
 * button and starts the video. A reward is counted and granted, and after a reward, a failure or
 * an early end Recover leads back to Init. The server's clock and the saved record decide whether
 * the player has to wait.
 */
using System.Collections;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>A video button: it shows while the player may watch, plays the video, and pays the placement's rewards.</summary>
public sealed class RewardedVideoPlacement : Component, ICheckable
{
    public RewardedVideoPlacementDataSO data = null!;
    public Node placementView = null!;
    public Node? unavailablePlacementView;

    /// <summary>Grants through the gifts window, rather than silently.</summary>
    public bool showRewardWindow;

    /// <summary>
    /// True from the click until the video is rewarded, fails or ends. Change it through SetShowing
    /// only, which keeps the main UI's Enabled at the opposite value.
    /// </summary>
    private bool _isShowing;

    public IAdsProvider? RewardedVideoAdsProvider { get; private set; }

    /// <summary>Replaced at every <see cref="Init"/>. A handler that must outlast that needs its own listener on the provider.</summary>
    public VideoAdListener? RewardedVideoListener { get; private set; }

    private static ServerController Server => Locator.GetService<ServerController>();

    private AdSaveData Record => Locator.GetService<SaveController>().UserState.AdsBlock.GetAdSaveData(data.PlacementId);

    public void Init()
    {
        SetShowing(false);
        StopRoutines();
        // The checks run from left to right and stop at the first false, so no listener is added
        // for a placement that is not live or is switched off.
        RefreshView(IsLive && IsSwitchedOn() && TryListen());
    }

    public void OnClick()
    {
        // The flag stops a second press from asking for the video twice.
        if (_isShowing || RewardedVideoAdsProvider is not { } provider)
            return;

        DebugLogAdvanced.Log("RewardedVideo. Showing on the desktop.");
        RefreshView(false);
        SetShowing(true);
        // A pending Init would clear the showing flag and replace the listener in the middle of
        // the video.
        StopRoutines();
        provider.ShowRewardedVideo(data.PlacementId);
    }

    public bool IsVideoPlacementCapped()
    {
        var (now, record) = (Server.GetServerTimeData(), Record);
        var products = Locator.GetService<ProductsManager>();
        // Without a reliable server time the placement counts as capped, since neither the daily
        // count nor the interval can be judged by a doubtful clock.
        return now.status != ServerTimer.TimerStatus.Reliable
            || data.GetPlacementSet(set => products.IsProductActiveForUser(set.segments)).HoldsBack(record, now.value);
    }

    public IEnumerable<string> Faults()
    {
        if (placementView == Node)
            yield return "a placement cannot be its own view, as it would stop listening when it hides";
    }

    protected override void OnEnabled() => Init();

    protected override void OnDisabled()
    {
        // Gives the main UI back if the node goes away during a video. The listener goes too, so a
        // reward that comes later is not handled here.
        SetShowing(false);
        StopListening();
    }

    private bool IsSwitchedOn()
    {
        if (Locator.FindService<ServerController>()?.IsNetworkReachable() != true)
        {
            Log.Warning("Set placementData!!!");
            return false;
        }

        // The server's settings must be taken over before IsActive is read, as they can change it.
        data.TakeOverride(Server.AuthResponseData?.adsSettings);
        if (!data.IsActive)
            Log.Error($"Placement {data.PlacementId} is not active!!!");
        return data.IsActive;
    }

    /// <summary>True if a video can be shown now; otherwise it only waits to hear that one has loaded.</summary>
    private bool TryListen()
    {
        if (!Locator.GetService<ProductsController>().IsInitialized)
        {
            // Calls Init again once the products are ready; until then the button stays hidden and
            // nothing new is listened to.
            StartRoutine(InitAfter(Wait.Until(static () => Locator.GetService<ProductsController>().IsInitialized)));
            return false;
        }

        // Init runs many times, and without this each run would leave one more listener on the
        // provider.
        StopListening();
        if (data.GetSupportedProviders() is not { Length: > 0 } providers)
        {
            DebugLogAdvanced.Log("No supported providers");
            return false;
        }

        // A capped placement is treated as having no video, even if one is loaded. It then listens
        // to the first provider, whose next availability news runs the checks again.
        var ready = IsVideoPlacementCapped() ? null : Array.Find(providers, provider => provider.IsVideoAvailable());
        RewardedVideoAdsProvider = ready ?? providers[0];
        RewardedVideoListener = CreateListener(canShow: ready is not null);
        RewardedVideoAdsProvider.AddListener(RewardedVideoListener);
        if (ready is not null)
            DebugLogAdvanced.Log($"Placement {data.PlacementId} is Available!!!");
        return ready is not null;
    }

    private VideoAdListener CreateListener(bool canShow)
    {
        var listener = new VideoAdListener(data.PlacementId);
        listener.OnRewardedVideoAvailabilityChangedEvent += OnAvailabilityChanged;
        listener.OnRewardedVideoAdEndedEvent += OnEnded;
        // A listener that only waits gets no reward handlers, so it can neither count a show nor
        // pay.
        if (canShow)
        {
            listener.OnRewardedVideoAdRewardedEvent += OnRewarded;
            listener.OnRewardedVideoAdRewardedEvent += _ => VideoAdAnalytics.SendFinish(data);
            listener.OnRewardedVideoAdShowFailedEvent += OnShowFailed;
            listener.OnRewardedVideoAdOpenedEvent += () => VideoAdAnalytics.SendStart(data);
        }

        return listener;
    }

    private void StopListening()
    {
        if (RewardedVideoListener is not null)
            RewardedVideoAdsProvider?.RemoveListener(RewardedVideoListener);
        (RewardedVideoAdsProvider, RewardedVideoListener) = (null, null);
    }

    private void RefreshView(bool status)
    {
        placementView.SetActive(status);
        unavailablePlacementView?.SetActive(!status);
        // A hidden button should leave no gap, so the layout skips this node. The node itself
        // stays active, which keeps the component listening.
        Node.Get<LayoutElement>()?.Ignore = !status;
        DebugLogAdvanced.Log($"RewardedVideo. Placement: {data.PlacementId}. RefreshView: {status}.");
    }

    /// <summary>The back key must not reach the game's windows while a video plays.</summary>
    private void SetShowing(bool isShowing)
    {
        // Init calls this with false each time. Without the check it would switch on a main UI
        // that something else had switched off.
        if (_isShowing == isShowing)
            return;

        _isShowing = isShowing;
        Locator.GetService<UIMainController>().Enabled = !isShowing;
    }

    private void OnAvailabilityChanged(bool canShowAd)
    {
        // Init would end the showing state while the video is still on screen. Recover runs the
        // checks afterwards anyway.
        if (_isShowing)
            return;

        DebugLogAdvanced.Log($"RewardedVideoAvailabilityChangedEvent: {canShowAd}");
        if (canShowAd)
            Init();
    }

    /// <summary>Another placement's video still counts as a show here, and gives nothing.</summary>
    private void OnRewarded(string placementId)
    {
        if (placementId != data.PlacementId)
        {
            Log.Error($"data.PlacementId != placementId. Placement:{placementId}");
            CountShow();
            Locator.GetService<UIMainController>().Enabled = true;
            Server.Ping();
            return;
        }

        // Counted before Recover, so that the next Init sees this show: with capping at 3 a day, a
        // record going from 2 to 3 hides the button.
        CountShow();
        // The rewards come from the provider, which is still set here because Recover puts Init
        // off to the end of the frame.
        Grant(RewardedVideoAdsProvider?.GetPlacementRewards(data) ?? []);
        Server.Ping();
        Recover();
    }

    private void CountShow()
    {
        Record.ShowsCount++;
        Record.LastShowTime = Server.GetServerTimeData().value;
    }

    private void Grant(List<IReward> rewards)
    {
        var cause = new BaseReceiveRewardData
        {
            triggerId = $"AdsRewardsPlacement_{data.PlacementId}",
            triggerType = nameof(ProductMotionTriggerType.Ads),
        };
        var gifts = new GetGiftsData { Rewards = rewards, ReceiveRewardData = cause };
        // Both ways carry the same cause, so the grant is labelled with the placement's id whether
        // the window or the silent path handles it.
        if (showRewardWindow)
            WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts);
        else
            rewards.Receive(cause);
    }

    private void OnShowFailed()
    {
        Log.Error($"RewardedVideoAdShowFailed for placement: {data.PlacementId}");
        // A failed show is neither counted nor paid, so it uses up none of the day's shows.
        Server.Ping();
        Recover();
    }

    /// <summary>Still showing at its end means that the video was closed without its reward.</summary>
    private void OnEnded()
    {
        // After a reward or a failure Recover has already cleared the flag, and the end of the
        // video then changes nothing.
        if (_isShowing)
            Recover();
    }

    private void Recover()
    {
        SetShowing(false);
        // Waiting for the end of the frame lets the provider's current event reach its handlers
        // before Init swaps the listener.
        if (IsLive)
            StartRoutine(InitAfter(Wait.EndOfFrame));
    }

    private IEnumerator InitAfter(Wait wait)
    {
        yield return wait;
        Init();
    }
}
