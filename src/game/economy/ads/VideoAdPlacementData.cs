/*
 * Holds a placement's values in public fields, which can be replaced, and shows them through the
 * read-only interface.
 */
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>One rewarded-video placement, from the settings or from the server.</summary>
public sealed class VideoAdPlacementData : IVideoAdPlacementData
{
    public bool isActive;
    public string placementId = "";
    public PlacementSet[] placementSets = [];
    public string[] providers = [];
    public List<RewardData> rewardsDatas = [];

    public bool IsActive => isActive;

    public string PlacementId => placementId;

    public PlacementSet[] PlacementSets => placementSets;

    /// <summary>
    /// Each read looks the ids up again; an unknown id leaves null in its place.
    /// </summary>
    public IAdsProvider?[] Providers =>
        Array.ConvertAll(providers, Locator.GetService<RewardedVideoAdsController>().VideoAdProvidersContainer.GetProvider);

    /// <summary>
    /// A new list on each read, so adding to it leaves rewardsDatas unchanged.
    /// </summary>
    public List<IRewardData> RewardsDatas => [.. rewardsDatas];
}
