using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>One kind of video button: whether it is on, how often it plays, who serves it and what it pays.</summary>
public interface IVideoAdPlacementData
{
    bool IsActive { get; }

    string PlacementId { get; }

    PlacementSet[] PlacementSets { get; }

    /// <summary>Null for an id that no provider has.</summary>
    IAdsProvider?[] Providers { get; }

    List<IRewardData> RewardsDatas { get; }
}
