namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>A view that only plays clips.</summary>
public class SimpleRewardView : BaseRewardView
{
    [Authored] public ClipPlayer Animation { get; private set; } = null!;

    public void PlayAnimation(string clip) => Animation.Play(clip);

    protected override void OnInit(IReward reward)
    {
    }
}

/// <summary>A wrapped gift or a closed chest, which drops in and bursts open.</summary>
public sealed class GiftRewardView : SimpleRewardView
{
    public string appearAnimName = "appear";
    public string openAnimName = "open";
}
