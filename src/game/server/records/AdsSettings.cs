using Brambleshire.Game.Economy.Ads;

namespace Brambleshire.Game.Server.Records;

/// <summary>The server's version of the rewarded-video placements.</summary>
public sealed class AdsSettings
{
    public VideoAdPlacementData?[]? adsData;

    public VideoAdPlacementData? GetPlacementData(string placementId) => adsData?.FirstOrDefault(data => data?.placementId == placementId);
}
