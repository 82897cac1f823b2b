/*
 * Shows one collection target and passes a press of its button to the event's bingo part. Init
 * must run first, since it stores the part and target that the other methods use. Refresh reads
 * the target afresh each time.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.Targets;

namespace Brambleshire.Game.EventModes.Collections;

/// <summary>One target in a collection's window: its prizes, how near it is, and the button that claims it.</summary>
public class CollectionRewardUIElement : Component
{
    [Authored] private Node _button = null!;
    [Authored] private Image _filler = null!;
    [Authored] private Label _progressT = null!;
    [Authored] private Node _receivedView = null!;
    [Authored] private GoalProgressUIElement _goalProgress = null!;
    [Authored] private RewardList _prizes = null!;

    private ICollectionPart _part = null!;
    private CollectionTarget _target = null!;

    public void Init(ICollectionPart part, CollectionTarget target)
    {
        (_part, _target) = (part, target);
        _prizes.Show(target.RewardsData);
        Refresh();
    }

    public void GetReward()
    {
        _part.Claim(_target);
        // A part that does not show the claim at once leaves the card as it was.
        if (_part.ShowsClaimAtOnce)
            Refresh();
    }

    private void Refresh()
    {
        // Caps the surplus: 7 collected of 5 needed shows as 5.
        var count = Math.Clamp(_target.CollectedCount(), 0, _target.NeedCount);
        _goalProgress.Init(count, _target.NeedCount);
        _filler.Fill = _target.GetProgress();
        // Whole-number division rounds down, so 2 of 3 gives 66%. A need of 0 gives 100% without
        // dividing.
        _progressT.Text = $"{(_target.NeedCount > 0 ? count * 100 / _target.NeedCount : 100)}%";
        _button.SetActive(_target.IsClaimable);
        _receivedView.SetActive(_target.IsPaid);
    }
}
