namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Coins, under the picture that the template gives them.</summary>
public sealed class CoinsRewardView : CountableRewardView;
