using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>The settings of one kind of video button, which the server may replace for the run.</summary>
public sealed class RewardedVideoPlacementDataSO : Asset, IVideoAdPlacementData, ICheckable
{
    public VideoAdPlacementData data = null!;

    public bool IsActive => data.IsActive;

    public string PlacementId => data.PlacementId;

    public PlacementSet[] PlacementSets => data.PlacementSets;

    public IAdsProvider?[] Providers => data.Providers;

    public List<IRewardData> RewardsDatas => data.RewardsDatas;

    public IAdsProvider[]? GetSupportedProviders() => IsActive ? [.. Providers.OfType<IAdsProvider>()] : null;

    /// <summary>The first set that meets the condition, or else the first of all.</summary>
    public PlacementSet GetPlacementSet(Predicate<PlacementSet> condition) => Array.Find(PlacementSets, condition) ?? PlacementSets[0];

    /// <summary>Takes the server's entry, if it sent one. The providers, and what the entry leaves empty, stay ours.</summary>
    public void TakeOverride(AdsSettings? settings)
    {
        if (settings?.GetPlacementData(PlacementId) is not { } entry)
            return;

        entry.providers = data.providers;
        if (entry.rewardsDatas.Count == 0)
            entry.rewardsDatas = data.rewardsDatas;
        if (entry.placementSets.Length == 0)
            entry.placementSets = data.placementSets;
        data = entry;
    }

    public IEnumerable<string> Faults()
    {
        if (data.placementSets.Length == 0 || data.rewardsDatas.Count == 0)
            yield return $"the placement '{PlacementId}' needs a placement set and a reward";
    }
}
