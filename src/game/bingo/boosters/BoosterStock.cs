using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>What the player holds of a category of boosters, and what one more costs.</summary>
public static class BoosterStock
{
    public static int CountOf(BoosterCategory category)
    {
        if (CurrencyConverter.GetBoosterTypes(category) is not { } currencies)
            return 0;

        // A loop, where a query over the game's own enum would be compiled on the spot as the lobby first opens.
        var state = Locator.GetService<SaveController>().UserState;
        var count = 0;
        foreach (var currency in currencies)
            count += state.GetBalance(currency);
        return count;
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
