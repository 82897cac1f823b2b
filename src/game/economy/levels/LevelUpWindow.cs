using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.Levels;

/// <summary>Celebrates a new level. Its rewards are granted once, by whichever comes first: closing, pausing or quitting.</summary>
public sealed class LevelUpWindow : BaseWindow<LevelUpData>
{
    [Authored] private Label _levelText = null!;
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private LevelUpManager _levelUpManager = null!;

    private List<IReward> _rewards = [];
    private bool _isRewardsReceived;

    public override void Close()
    {
        if (Status is Status.Opening or Status.Opened)
        {
            TryReceiveRewards();
            foreach (var view in _rewardsRoot.Views)
                RewardFlights.Fly(view);
        }

        base.Close();
    }

    protected override void OnOpen()
    {
        _levelText.SetNumber(Data.LevelCount);
        _rewards = _levelUpManager.GetRewardById(Data.LevelCount);
        _rewardsRoot.Show(_rewards);
        foreach (var view in _rewardsRoot.Views)
            (view as CountableRewardView)?.ActivateAnimation(CountableRewardView.AppearClip);
    }

    protected override void OnPaused(bool paused)
    {
        if (paused)
            TryReceiveRewards();
    }

    protected override void OnQuitting() => TryReceiveRewards();

    private void TryReceiveRewards()
    {
        if (_isRewardsReceived || _rewards.Count == 0)
            return;

        _isRewardsReceived = true;
        _rewards.Receive(Data.ReceiveRewardData);
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }
}
