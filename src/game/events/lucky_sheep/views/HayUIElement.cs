/*
 * Plays one haystack's clips at the window's bidding and sends its clicks back to the window,
 * which finds the stack's place in its array.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Events.LuckySheep.Views;

/// <summary>One haystack, which flies apart to show a reward or the wolf.</summary>
public sealed class HayUIElement : Component
{
    [Authored] private LuckySheepWindow _luckySheepWindow = null!;
    [Authored] private ClipPlayer _animController = null!;
    [Authored] private Node _rewardRoot = null!;

    public void OnBClick() => _luckySheepWindow.OnBoxClick(this);

    public BaseRewardView? ShowReward(IReward reward)
    {
        _animController.Play("reward");
        return RewardsViewsContainer.Standard.Spawn(reward, _rewardRoot, tile: false);
    }

    public void ShowWolf() => _animController.Play("wolf");

    public void ResetHay()
    {
        // The reward spawned in the last round hangs under this root, and would stand beside the
        // next one if it were not destroyed.
        _rewardRoot.DestroyChildren();
        _animController.Play("reset");
    }
}
