/*
 * Checks how boosters charge, are picked and are bought, by calling the game's classes directly,
 * with no backend or frames. The charge tests feed a BoosterCharge with seconds through Step and
 * daubs through Add. The picker tests share the static Settings and pass a predicate that tells
 * which booster types are in stock. The shop tests cover the count a player types and the check of
 * the price against the coins.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Boosters.Shop;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;

namespace Brambleshire.Game.Tests.Bingo;

public sealed class BoosterTests
{
    /// <summary>
    /// Only bingoChip has a useCount set, so the premium category runs out after one pick while the
    /// simple one goes on giving.
    /// </summary>
    private static readonly BingoBoostersSettings Settings = new()
    {
        simpleBoostersSettings = [new() { boosterType = BoosterType.winCell }, new() { boosterType = BoosterType.rewardsChest }],
        premiumBoostersSettings = [new() { boosterType = BoosterType.bingoChip, useCount = 1 }],
    };

    [Fact]
    public void Daubs_count_only_once_the_timer_has_run()
    {
        var charge = new BoosterCharge(seconds: 12, daubs: 3);
        Assert.False(charge.Step(11));
        // These 3 daubs come at 11 of 12 seconds and are lost: had they counted, the charge would
        // be full before the Add(1) below.
        Assert.False(charge.Add(3));
        Assert.True(charge.Step(1.1f));

        charge.Add(2);
        Assert.False(charge.IsCharged);
        charge.Add(1);
        Assert.True(charge.IsCharged);
    }

    [Fact]
    public void Every_royal_charger_halves_the_timer_and_leaves_one_daub()
    {
        var charge = new BoosterCharge(seconds: 12, daubs: 3);
        charge.SpeedUp();
        charge.SpeedUp();
        // Two SpeedUp calls take 12 seconds to 6 and then to 3, so after Restart 2.9 seconds are
        // too few and 3.1 are enough.
        charge.Restart();

        Assert.False(charge.Step(2.9f));
        Assert.True(charge.Step(0.2f));
        charge.Add(1);
        Assert.True(charge.IsCharged);
    }

    [Fact]
    public void A_single_use_kind_has_one_turn_and_then_its_category_goes_off_once()
    {
        // With rewardsChest out of stock, winCell is the one answer left for PickNext once the
        // premium category is off.
        var picker = new BoosterPicker(Settings, type => type != BoosterType.rewardsChest);
        Assert.Empty(picker.SwitchOffSpentCategories());
        Assert.Equal(BoosterType.bingoChip, picker.PickRandomBooster(BoosterCategory.PremiumBoosters, force: false)?.boosterType);

        Assert.Equal([BoosterCategory.PremiumBoosters], picker.SwitchOffSpentCategories());
        Assert.Empty(picker.SwitchOffSpentCategories());
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(BoosterType.winCell, picker.PickNext()?.boosterType));
    }

    [Fact]
    public void Without_stock_a_booster_is_still_offered_and_a_gift_is_never_a_win_cell()
    {
        var picker = new BoosterPicker(Settings, _ => false);
        Assert.NotNull(picker.PickNext());
        Assert.Null(picker.PickRandomBooster(BoosterCategory.SimpleBoosters, force: false));
        // The draw is random, so it is repeated; winCell stands in the same category and must not
        // turn up even when forced.
        Assert.All(Enumerable.Range(0, 20), _ =>
            Assert.Equal(BoosterType.rewardsChest, picker.PickRandomBooster(BoosterCategory.SimpleBoosters, force: true)?.boosterType));
    }

    /// <summary>
    /// A minus sign is dropped, and zero or unreadable text becomes 1. The positive of -2147483648
    /// does not fit in an int, so it ends at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("-4", 4)]
    [InlineData("0", 1)]
    [InlineData("abc", 1)]
    [InlineData("-2147483648", int.MaxValue)]
    public void The_shop_reads_any_text_as_a_positive_count(string text, int count) =>
        Assert.Equal(count, BingoBuyBooster.ValidateInputString(text));

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(30_000_000, false)] // Negative in 32 bits.
    public void A_purchase_is_possible_only_when_the_coins_cover_it(int count, bool isPossible)
    {
        var state = new UserState();
        state.GetCurrency(CurrencyIds.Coins).Value = 300;
        var purchase = new BuyBoosterCallbackData(true, 100, CurrencyIds.Unknown, BoosterCategory.SimpleBoosters, count);
        // 3 × 100 equals the 300 coins and passes. 30,000,000 × 100 would wrap to -1,294,967,296
        // in an int and look affordable.
        Assert.Equal(isPossible, purchase.IsPurchasePossible(state));
    }
}
