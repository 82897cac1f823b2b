/*
 * Answers which currency and category belong to a booster from one table, Boosters. Single lookups
 * scan it through Find, while the arrays per category are built from it once, when the class is
 * initialised, and handed out by GetBoosterTypes, which IsOfCategory also uses. Product currencies
 * and timed items come from fixed cases instead. A value without a match gives a default, Unknown,
 * null or false, not an exception.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>
/// The fixed links between boosters, their currencies, their categories and the timed items. Plain loops over a struct of the game's
/// own: a tuple, a dictionary or a query over these enums would be compiled on the spot the first time the lobby opens.
/// </summary>
public static class CurrencyConverter
{
    /// <summary>
    /// Must stay above Simple, Advanced and Premium: static fields are initialised in textual
    /// order, and CurrenciesOf would otherwise loop over null. The order of rows within a category
    /// becomes the order of its array.
    /// </summary>
    private static readonly BoosterLink[] Boosters =
    [
        new(BoosterType.winCell, CurrencyIds.WinCellBoosterS, BoosterCategory.SimpleBoosters),
        new(BoosterType.doubleWinCoins, CurrencyIds.DoubleCoinsBoosterS, BoosterCategory.SimpleBoosters),
        new(BoosterType.rewardsChest, CurrencyIds.RewardsChestBoosterS, BoosterCategory.SimpleBoosters),
        new(BoosterType.doubleWinCell, CurrencyIds.DoubleWinCellBoosterA, BoosterCategory.AdvancedBoosters),
        new(BoosterType.magicStick, CurrencyIds.MagicStickBoosterA, BoosterCategory.AdvancedBoosters),
        new(BoosterType.doubleWinStars, CurrencyIds.DoubleStoryPointsBoosterA, BoosterCategory.AdvancedBoosters),
        new(BoosterType.royalWinCell, CurrencyIds.RoyalBoosterP, BoosterCategory.PremiumBoosters),
        new(BoosterType.bingoChip, CurrencyIds.BingoCellBoosterP, BoosterCategory.PremiumBoosters),
        new(BoosterType.royalCharger, CurrencyIds.SuperChargerBoosterP, BoosterCategory.PremiumBoosters),
    ];

    private static readonly CurrencyIds[] Simple = CurrenciesOf(BoosterCategory.SimpleBoosters);
    private static readonly CurrencyIds[] Advanced = CurrenciesOf(BoosterCategory.AdvancedBoosters);
    private static readonly CurrencyIds[] Premium = CurrenciesOf(BoosterCategory.PremiumBoosters);

    public static CurrencyIds Convert(BoosterType type) => Find(type).Currency;

    /// <summary>
    /// Coins is the one product currency with a counterpart here; any other value becomes Unknown,
    /// and PurchasesValidator then checks the balance under that id.
    /// </summary>
    public static CurrencyIds Convert(ProductCurrency currency) =>
        currency == ProductCurrency.Coins ? CurrencyIds.Coins : CurrencyIds.Unknown;

    public static BoosterCategory GetBoosterCategory(BoosterType type) => Find(type).Category;

    /// <summary>The three currencies of a category. The array is shared.</summary>
    public static CurrencyIds[]? GetBoosterTypes(BoosterCategory category) => category switch
    {
        BoosterCategory.SimpleBoosters => Simple,
        BoosterCategory.AdvancedBoosters => Advanced,
        BoosterCategory.PremiumBoosters => Premium,
        _ => null,
    };

    /// <summary>Whether a currency is one of the category's boosters.</summary>
    public static bool IsOfCategory(CurrencyIds currency, BoosterCategory category)
    {
        // A category outside the three has no array, so no currency belongs to it.
        if (GetBoosterTypes(category) is not { } currencies)
            return false;

        foreach (var each in currencies)
        {
            if (each == currency)
                return true;
        }

        return false;
    }

    public static TimeLimitedCurrencyIds GetTimeLimitedCurrencyId(BoosterCategory category) => category switch
    {
        BoosterCategory.SimpleBoosters => TimeLimitedCurrencyIds.InfinitySimpleBooster,
        BoosterCategory.AdvancedBoosters => TimeLimitedCurrencyIds.InfinityAdvancedBooster,
        BoosterCategory.PremiumBoosters => TimeLimitedCurrencyIds.InfinityPremiumBooster,
        _ => TimeLimitedCurrencyIds.Unknown,
    };

    private static BoosterLink Find(BoosterType type)
    {
        foreach (var booster in Boosters)
        {
            if (booster.Type == type)
                return booster;
        }

        // For a type without a row this is a zeroed link, so Convert and GetBoosterCategory return
        // the enum values numbered 0 and raise no error.
        return default;
    }

    /// <summary>
    /// Counts first so that the array has no spare slots, then reuses count as the write index:
    /// SimpleBoosters counts to 3, goes back to 0 and fills slots 0, 1 and 2 in table order.
    /// </summary>
    private static CurrencyIds[] CurrenciesOf(BoosterCategory category)
    {
        var count = 0;
        foreach (var booster in Boosters)
            count += booster.Category == category ? 1 : 0;

        var currencies = new CurrencyIds[count];
        count = 0;
        foreach (var booster in Boosters)
        {
            if (booster.Category == category)
                currencies[count++] = booster.Currency;
        }

        return currencies;
    }

    private readonly record struct BoosterLink(BoosterType Type, CurrencyIds Currency, BoosterCategory Category);
}
