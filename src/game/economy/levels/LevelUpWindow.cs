using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.Levels;

/// <summary>Celebrates a new level. Its rewards are granted once, by whichever comes first: closing, pausing or quitting.</summary>
public sealed class LevelUpWindow : BaseWindow<LevelUpData>
{
    [Authored] private Label _levelText = null!;
    [Authored] private Node _emblem = null!;
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private LevelUpManager _levelUpManager = null!;
    [Authored] private float _rewardAppearTime;

    private List<IReward> _rewards = [];
    private bool _isRewardsReceived;

    public override void Close()
    {
        if (Status is Status.Opening or Status.Opened)
        {
            StopRoutines();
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
    }

    protected override void OnOpenAnimPlayed()
    {
        base.OnOpenAnimPlayed();
        if (Status == Status.Opened)
            StartRoutine(_rewardsRoot.Reveal(_rewards, _emblem, _rewardAppearTime));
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
