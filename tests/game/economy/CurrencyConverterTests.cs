/*
 * Checks the mapping between booster types, their categories and the currencies that count them.
 * One test fixes the currencies of each category, and the other sends the booster types through
 * Convert and GetBoosterCategory and checks that the two agree.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Server.Currencies;

namespace Brambleshire.Game.Tests.Economy;

public sealed class CurrencyConverterTests
{
    [Theory]
    [InlineData(BoosterCategory.SimpleBoosters, CurrencyIds.WinCellBoosterS, CurrencyIds.DoubleCoinsBoosterS, CurrencyIds.RewardsChestBoosterS)]
    [InlineData(BoosterCategory.AdvancedBoosters, CurrencyIds.DoubleWinCellBoosterA, CurrencyIds.MagicStickBoosterA,
        CurrencyIds.DoubleStoryPointsBoosterA)]
    [InlineData(BoosterCategory.PremiumBoosters, CurrencyIds.RoyalBoosterP, CurrencyIds.BingoCellBoosterP, CurrencyIds.SuperChargerBoosterP)]
    public void Each_category_has_its_three_boosters_in_order(BoosterCategory category, params CurrencyIds[] currencies)
    {
        // The order is compared too, so swapping two currencies within a category fails.
        Assert.Equal(currencies, CurrencyConverter.GetBoosterTypes(category));
        Assert.All(currencies, currency => Assert.True(CurrencyConverter.IsOfCategory(currency, category)));
        Assert.False(CurrencyConverter.IsOfCategory(CurrencyIds.Coins, category));
    }

    [Fact]
    public void Every_booster_leads_to_a_currency_of_its_own_category_and_an_unknown_one_to_none()
    {
        // The types come from the enum itself, so a new one is checked without a change here, and
        // the message names the type that fails.
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => type != BoosterType.Undefined))
            Assert.True(CurrencyConverter.IsOfCategory(CurrencyConverter.Convert(type), CurrencyConverter.GetBoosterCategory(type)), $"{type}");

        Assert.Equal(default, CurrencyConverter.Convert(BoosterType.Undefined));
        // 7 is cast to a category outside those tested above, and the answer is null, not an empty
        // list, so callers must be ready for it.
        Assert.Null(CurrencyConverter.GetBoosterTypes((BoosterCategory)7));
    }
}
