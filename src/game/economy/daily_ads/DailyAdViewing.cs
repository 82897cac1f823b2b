using Brambleshire.Game.Economy.Ads;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>
/// Plays a row's video and pays the row that was tapped last. It listens for itself, because a video that is still loading
/// outlasts the placement's listener, and may outlast the window.
/// </summary>
public sealed class DailyAdViewing(DailyAdsController controller)
{
    private Request? _request;

    /// <summary>The reward whose video is loading or playing.</summary>
    public int? AwaitedRewardIndex => _request?.RewardIndex;

    public void Start(RewardedVideoPlacement placement, int rewardIndex, IReward reward)
    {
        if (placement.RewardedVideoAdsProvider is not { } provider)
            return;

        Forget();
        var listener = new VideoAdListener(placement.data.PlacementId);
        listener.OnRewardedVideoAdRewardedEvent += OnRewarded;
        listener.OnRewardedVideoAdEndedEvent += Forget;
        listener.OnRewardedVideoAdShowFailedEvent += Forget;
        _request = new Request(provider, listener, rewardIndex, reward);
        provider.ShowRewardedVideo(listener.PlacementId, [listener]);
    }

    private void Forget()
    {
        _request?.Provider.RemoveListener(_request.Listener);
        _request = null;
    }

    private void OnRewarded(string placementId)
    {
        // Another button's video may have taken the place of one that was slow to load.
        if (_request is not { } request || placementId != request.Listener.PlacementId)
            return;

        Forget();
        var windows = Locator.GetService<WindowsController>();
        windows.CloseWindow(WindowsConstants.ADS_DAILY);
        windows.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData
        {
            Rewards = [request.Reward],
            ReceiveRewardData = new BaseReceiveRewardData(ProductMotionTriggerType.DailyAds, $"daily_ads_day_{request.RewardIndex}"),
            onRewardsReceived = () => controller.OnRewardReceived(request.RewardIndex, request.Reward),
        });
    }

    private sealed record Request(IAdsProvider Provider, VideoAdListener Listener, int RewardIndex, IReward Reward);
}
