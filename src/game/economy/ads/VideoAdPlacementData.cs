namespace Brambleshire.Game.Economy.Ads;

/// <summary>One rewarded-video placement, from the settings or from the server.</summary>
// TODO(economy): its placement sets, providers and rewards.
public sealed class VideoAdPlacementData
{
    public bool isActive;
    public string placementId = "";
}
