/*
 * Lets the base write the amount, then puts in the sprite found by the currency's id, keeping the
 * template's picture when none is found.
 */
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Any currency, under its own icon.</summary>
public sealed class CurrencyRewardView : CountableRewardView
{
    protected override void OnInit(IReward reward)
    {
        base.OnInit(reward);
        if (reward is CurrencyReward currency)
            Icon.Sprite = Sprites.CurrenciesContainer.GetSpriteById(currency.SpecialData.currencyId) ?? Icon.Sprite;
    }
}
