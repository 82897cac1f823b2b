namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>The bar on a <see cref="ChestRewardView"/>.</summary>
public sealed class ChestRewardProgressView : Component
{
    public ProgressBar filler = null!;
    public Label progressT = null!;
}
