/*
 * Builds and sends two analytics events for a rewarded video. Both take their common parameters
 * from Describe and go through Send to the AnalyticsController service; the finish event adds the
 * reward.
 */
using Brambleshire.Outside.Adverts;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>Reports the start and the reward of a video.</summary>
internal static class VideoAdAnalytics
{
    public static void SendStart(IVideoAdPlacementData placement) => Send(AnalyticsConstants.AD_START, Describe(placement));

    public static void SendFinish(IVideoAdPlacementData placement)
    {
        // The first reward alone is reported, and a placement without rewards sends an empty type
        // and amount 0.
        var reward = placement.RewardsDatas.FirstOrDefault();
        var parameters = Describe(placement);
        parameters["reward_type"] = reward?.RewardType ?? "";
        parameters["reward_amount"] = reward?.Amount ?? 0;
        parameters["success"] = "true";
        Send(AnalyticsConstants.AD_CLOSE, parameters);
    }

    /// <summary>
    /// Each call makes a new dictionary, so SendFinish can add its keys freely.
    /// </summary>
    private static Dictionary<string, object?> Describe(IVideoAdPlacementData placement) => new()
    {
        ["ad_type"] = AdNetwork.Name,
        ["placement_id"] = placement.PlacementId,
        ["level"] = Locator.GetService<SaveController>().UserState.UserProfile.Level,
    };

    private static void Send(string name, Dictionary<string, object?> parameters) =>
        Locator.GetService<AnalyticsController>().SendCustomEvent(name, parameters);
}
