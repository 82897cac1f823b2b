using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Any currency, or one particular booster, under its own icon.</summary>
public sealed class CurrencyRewardView : CountableRewardView
{
    protected override void OnInit(IReward reward)
    {
        base.OnInit(reward);
        var currency = reward switch
        {
            CurrencyReward plain => plain.SpecialData.currencyId,
            BingoBoosterReward booster => CurrencyConverter.Convert(booster.SpecialData.boosterType),
            _ => CurrencyIds.Unknown,
        };
        Icon.Sprite = Sprites.CurrenciesContainer.GetSpriteById(currency) ?? Icon.Sprite;
    }
}
