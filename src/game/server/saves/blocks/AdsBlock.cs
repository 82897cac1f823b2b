using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>The counters of the rewarded-video placements.</summary>
public sealed class AdsBlock
{
    [ExtendedDataMember("ads")]
    public List<AdSaveData> Ads { get; private set; } = [];

    /// <summary>The placement's counters, which are saved from the first time they are asked for.</summary>
    public AdSaveData GetAdSaveData(string placementId)
    {
        foreach (var ad in Ads)
        {
            if (ad.PlacementId == placementId)
                return ad;
        }

        Ads.Add(new AdSaveData { PlacementId = placementId });
        return Ads[^1];
    }
}
