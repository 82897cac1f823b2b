namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>The templates of the reward views, by view id.</summary>
public sealed class RewardsViewsContainer : Asset, ISOContainer<RewardViewInfo>
{
    /// <summary>Each template under its view id, or under several with spaces between them.</summary>
    [Authored] private Dictionary<string, Template> _templates = [];

    private RewardViewInfo[] _rewardViewInfos = [];

    /// <summary>The views that the whole game shares.</summary>
    public static RewardsViewsContainer Standard => Assets.Load<RewardsViewsContainer>("economy/rewards/views");

    public RewardViewInfo[] GetAllItems() => _rewardViewInfos;

    /// <summary>An entry without a template when the id is unknown.</summary>
    public RewardViewInfo GetRewardUIInfo(string rewardViewId) => Array.Find(_rewardViewInfos, info => info.rewardViewId == rewardViewId);

    /// <summary>Builds the reward's view, 220 by 264, and shows the reward in it. Null when its view id has no template.</summary>
    public BaseRewardView? Spawn(IReward reward, Node parent, bool tile = true)
    {
        var view = GetRewardUIInfo(reward.RewardData.RewardViewId).rewardTemplate?.Instantiate<BaseRewardView>(parent);
        view?.Init(reward);
        if (!tile)
            view?.RemoveTile();
        return view;
    }

    /// <summary>Builds the reward's view ahead, switched off, for the next <see cref="Spawn"/> below the same parent to take.</summary>
    public void BuildAhead(IReward reward, Node parent) => GetRewardUIInfo(reward.RewardData.RewardViewId).rewardTemplate?.BuildAhead(parent);

    /// <summary>Destroys the views built ahead that no spawn took.</summary>
    public void DropBuilt()
    {
        foreach (var template in _templates.Values)
            template.DropBuilt();
    }

    public string? FaultOf(string rewardViewId) =>
        GetRewardUIInfo(rewardViewId).rewardTemplate is null ? $"there is no reward view '{rewardViewId}'" : null;

    protected override void OnLoaded() =>
        _rewardViewInfos = [.. _templates.SelectMany(entry => entry.Key.Split(' ').Select(id => new RewardViewInfo(id, entry.Value)))];
}

/// <summary>One entry of a <see cref="RewardsViewsContainer"/>.</summary>
public readonly record struct RewardViewInfo(string? rewardViewId, Template? rewardTemplate);
