using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.Levels;

/// <summary>Celebrates a new level. Its rewards are granted once, by whichever comes first: the claim, closing, pausing or quitting.</summary>
public sealed class LevelUpWindow : BaseWindow<LevelUpData>
{
    [Authored] private Label _levelText = null!;
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private LevelUpManager _levelUpManager = null!;

    private List<IReward> _rewards = [];
    private bool _isRewardsReceived;

    /// <summary>A level that pays nothing lets the player go as well.</summary>
    public override void OnAccept()
    {
        TryReceiveRewards();
        Fly();
        if (Status == Status.Opened && (_isRewardsReceived || _rewards.Count == 0))
            base.Close();
    }

    /// <summary>Going back hands the rewards over too, rather than leave them behind.</summary>
    public override void Close()
    {
        if (Status is Status.Opening or Status.Opened && !_isRewardsReceived)
        {
            TryReceiveRewards();
            Fly();
        }

        base.Close();
    }

    protected override void OnOpen()
    {
        _levelText.SetNumber(Data.LevelCount);
        _rewards = _levelUpManager.GetRewardById(Data.LevelCount);
        InstantiateRewards(_rewards);
    }

    protected override void OnPaused(bool paused)
    {
        if (paused)
            TryReceiveRewards();
    }

    protected override void OnQuitting() => TryReceiveRewards();

    /// <summary>Each countable reward comes on with its appearing clip.</summary>
    private void InstantiateRewards(List<IReward> rewards)
    {
        _rewardsRoot.Show(rewards);
        foreach (var view in _rewardsRoot.Views.OfType<CountableRewardView>())
            view.ActivateAnimation(CountableRewardView.AppearClip);
    }

    private void Fly()
    {
        foreach (var view in _rewardsRoot.Views)
            RewardFlights.Fly(view);
    }

    private void TryReceiveRewards()
    {
        if (_isRewardsReceived || _rewards.Count == 0)
            return;

        _isRewardsReceived = true;
        _rewards.Receive(Data.ReceiveRewardData);
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }
}
