using Brambleshire.Game.Economy.Chests;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>A closed chest. The results window also shows on it how far the run of bingos has filled it.</summary>
public sealed class ChestRewardView : CountableRewardView
{
    /// <summary>Hidden until someone switches it on; it covers the amount.</summary>
    [Authored] public ChestRewardProgressView ChestProgress { get; private set; } = null!;

    [Authored] public Particles Effectfiller { get; private set; } = null!;

    /// <summary>The plate that the amount or the bar sits on.</summary>
    [Authored] private Node _chip = null!;

    /// <summary>Shows the bar or hides it. With neither the bar nor the amount, the plate goes too, rather than stay empty.</summary>
    public void ShowProgress(bool shown)
    {
        ChestProgress.Node.SetActive(shown);
        _chip.SetActive(shown || AmountText.Node.IsActive);
    }

    protected override void OnInit(IReward reward)
    {
        base.OnInit(reward);
        if (reward is ChestReward chest)
            Icon.Sprite = Sprites.ChestContainer.GetIcon(chest.ChestType);
    }
}
