using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>What the player holds of a category of boosters, and what one more costs.</summary>
public static class BoosterStock
{
    public static int CountOf(BoosterCategory category)
    {
        var state = Locator.GetService<SaveController>().UserState;
        return CurrencyConverter.GetBoosterTypes(category)?.Sum(state.GetBalance) ?? 0;
    }

    public static int PriceOf(BoosterCategory category) => category switch
    {
        BoosterCategory.PremiumBoosters => BingoModule.Instance.settingsDB.premiumCost,
        BoosterCategory.AdvancedBoosters => BingoModule.Instance.settingsDB.advancedeCost,
        _ => BingoModule.Instance.settingsDB.simpleCost,
    };

    /// <summary>The key of the category's name.</summary>
    public static string NameKey(BoosterCategory category) => $"Currency.BoosterGroup{category - BoosterCategory.SimpleBoosters + 1}";
}
