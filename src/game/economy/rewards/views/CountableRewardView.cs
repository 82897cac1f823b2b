/*
 * Writes a reward's amount in one of three ways and swaps the view between a resting and a flying
 * look. Init in the base class stores Reward before it calls OnInit, so IsTimed and its overrides
 * can read Reward there. Derived views set their picture around a call to base.OnInit.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Reactive.Adapters;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>A picture and an amount. By itself it serves every kind whose picture its template fixes.</summary>
public class CountableRewardView : BaseRewardView
{
    public const string AppearClip = "rewardAppear";

    private const string BareStyle = "reward_amount";
    private const string MinutesKey = "Reward.Minutes";

    [Authored] private Particles? _flyEffect;
    [Authored] private Node? _flyObj;
    [Authored] private Node? _base;
    [Authored] private ClipPlayer? _animation;

    /// <summary>Writes the amount, abbreviated as every amount is, in the template's format ("×{0}").</summary>
    [Authored] private IntToAbbreviationTextAdapter? _amount;

    /// <summary>The amount is always a time.</summary>
    [Authored] private bool _inMinutes;

    [Authored] public Label AmountText { get; private set; } = null!;

    /// <summary>Flights start here.</summary>
    [Authored] public Image Icon { get; private set; } = null!;

    protected virtual bool IsTimed => _inMinutes;

    public override void RemoveTile()
    {
        base.RemoveTile();
        AmountText.Style = BareStyle;
    }

    /// <summary>
    /// ChestRewardView.ShowProgress reads this node's active state when it runs, so an amount
    /// hidden afterwards leaves the plate as it was.
    /// </summary>
    public void HideInfoElements() => AmountText.Node.SetActive(false);

    public void ActivateParticles()
    {
        _flyEffect?.Node.SetActive(true);
        _flyEffect?.Play();
    }

    public virtual void ActivateAnimation(string clip) => _animation?.Play(clip);

    public void ActivateFlyObj() => ShowFlying(true);

    public void RewardAppearSound() => Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_REWARDAPPEAR);

    protected override void OnInit(IReward reward)
    {
        ShowFlying(false);
        // Time wins over the adapter: a timed 15 goes through the minutes key even where the
        // template sets _amount.
        if (IsTimed)
            AmountText.SetKey(MinutesKey, reward.RewardData.Amount);
        else if (_amount is not null)
            _amount.OnValueChanged(reward.RewardData.Amount);
        else
            AmountText.SetAmount(reward.RewardData.Amount);
    }

    private void ShowFlying(bool flying)
    {
        // Both nodes are needed for the swap; with _base alone, flying would hide it and show
        // nothing instead.
        if (_flyObj is null || _base is null)
            return;

        _flyObj.SetActive(flying);
        _base.SetActive(!flying);
    }
}
