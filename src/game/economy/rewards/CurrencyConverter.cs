using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>The fixed links between boosters, their currencies, their categories and the timed items.</summary>
public static class CurrencyConverter
{
    private static readonly (BoosterType Type, CurrencyIds Currency, BoosterCategory Category)[] Boosters =
    [
        (BoosterType.winCell, CurrencyIds.WinCellBoosterS, BoosterCategory.SimpleBoosters),
        (BoosterType.doubleWinCoins, CurrencyIds.DoubleCoinsBoosterS, BoosterCategory.SimpleBoosters),
        (BoosterType.rewardsChest, CurrencyIds.RewardsChestBoosterS, BoosterCategory.SimpleBoosters),
        (BoosterType.doubleWinCell, CurrencyIds.DoubleWinCellBoosterA, BoosterCategory.AdvancedBoosters),
        (BoosterType.magicStick, CurrencyIds.MagicStickBoosterA, BoosterCategory.AdvancedBoosters),
        (BoosterType.doubleWinStars, CurrencyIds.DoubleStoryPointsBoosterA, BoosterCategory.AdvancedBoosters),
        (BoosterType.royalWinCell, CurrencyIds.RoyalBoosterP, BoosterCategory.PremiumBoosters),
        (BoosterType.bingoChip, CurrencyIds.BingoCellBoosterP, BoosterCategory.PremiumBoosters),
        (BoosterType.royalCharger, CurrencyIds.SuperChargerBoosterP, BoosterCategory.PremiumBoosters),
    ];

    private static readonly Dictionary<BoosterType, (BoosterType Type, CurrencyIds Currency, BoosterCategory Category)> ByType =
        Boosters.ToDictionary(booster => booster.Type);

    private static readonly Dictionary<BoosterCategory, CurrencyIds[]> ByCategory =
        Boosters.GroupBy(booster => booster.Category, booster => booster.Currency).ToDictionary(group => group.Key, Enumerable.ToArray);

    public static CurrencyIds Convert(BoosterType type) => ByType.GetValueOrDefault(type).Currency;

    public static CurrencyIds Convert(ProductCurrency currency) =>
        currency == ProductCurrency.Coins ? CurrencyIds.Coins : CurrencyIds.Unknown;

    public static BoosterCategory GetBoosterCategory(BoosterType type) => ByType.GetValueOrDefault(type).Category;

    /// <summary>The three currencies of a category. The array is shared.</summary>
    public static CurrencyIds[]? GetBoosterTypes(BoosterCategory category) => ByCategory.GetValueOrDefault(category);

    public static TimeLimitedCurrencyIds GetTimeLimitedCurrencyId(BoosterCategory category) => category switch
    {
        BoosterCategory.SimpleBoosters => TimeLimitedCurrencyIds.InfinitySimpleBooster,
        BoosterCategory.AdvancedBoosters => TimeLimitedCurrencyIds.InfinityAdvancedBooster,
        BoosterCategory.PremiumBoosters => TimeLimitedCurrencyIds.InfinityPremiumBooster,
        _ => TimeLimitedCurrencyIds.Unknown,
    };
}
