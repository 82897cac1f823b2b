using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>What a round pays for each finishing place.</summary>
public sealed class BingoPlaceRewardsContainer : Asset
{
    [Authored] private PlaceRewardsSet _defaultPlaceRewardsSet = new();
    [Authored] private PlaceRewardsSet[] _rewardsSet = [];

    /// <summary>The first set whose conditions pass answers, even when it pays nothing for that place.</summary>
    public List<RewardData>? GetRewardsByPlaceNumber(int place) =>
        (Array.Find(_rewardsSet, set => set.IsAllConditionsPassed()) ?? _defaultPlaceRewardsSet).GetRewardsByPlaceNumber(place);
}

/// <summary>The rewards of all places, for the players who meet its conditions.</summary>
public sealed class PlaceRewardsSet
{
    public List<BaseConditionSO> conditions = [];

    [Authored] private List<PlaceRewards> _placeRewards = [];

    public bool IsAllConditionsPassed() => conditions.AllPassed();

    public List<RewardData>? GetRewardsByPlaceNumber(int place) => _placeRewards.Find(entry => entry.place == place)?.RewardsDatas;
}

/// <summary>The rewards of one place.</summary>
public sealed class PlaceRewards
{
    public int place;

    public List<RewardData> RewardsDatas { get; set; } = [];
}
