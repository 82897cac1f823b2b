namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>Draws the boosters of one round, and remembers which kinds have had their turn.</summary>
/// <param name="isInStock">Whether the player can use a kind without buying it.</param>
public sealed class BoosterPicker(BingoBoostersSettings settings, Func<BoosterType, bool> isInStock)
{
    private readonly HashSet<BoosterType> _usedBoosters = [];

    /// <summary>Whether each category still has something to offer in this round.</summary>
    public Dictionary<BoosterCategory, bool> CategoryStatus { get; } = Enum.GetValues<BoosterCategory>().ToDictionary(id => id, _ => true);

    /// <summary>One of a category. A forced one is a gift: it need not be in stock, and is never the plain win cell.</summary>
    public BoosterSetting? PickRandomBooster(BoosterCategory category, bool force) =>
        Take([.. settings.GetBoostersSettings(category).Where(setting => !IsSpent(setting) && IsWanted(setting.boosterType, force))]);

    /// <summary>The button's next booster: one in stock or, with none left, any, for the player to buy.</summary>
    public BoosterSetting? PickNext()
    {
        var all = settings.GetAllBoostersSettings();
        return Take([.. all.Where(setting => !IsSpent(setting) && isInStock(setting.boosterType))]) ?? Take(all);
    }

    /// <summary>Switches off the categories whose whole stock has had its one turn, and returns those that were on.</summary>
    public List<BoosterCategory> SwitchOffSpentCategories()
    {
        List<BoosterCategory> spent = [.. CategoryStatus.Where(status => status.Value && IsSpent(status.Key)).Select(status => status.Key)];
        spent.ForEach(category => CategoryStatus[category] = false);
        return spent;
    }

    private bool IsWanted(BoosterType type, bool force) => force ? type != BoosterType.winCell : isInStock(type);

    private bool IsSpent(BoosterSetting setting) => setting.useCount == 1 && _usedBoosters.Contains(setting.boosterType);

    private bool IsSpent(BoosterCategory category)
    {
        var inStock = Array.FindAll(settings.GetBoostersSettings(category), setting => isInStock(setting.boosterType));
        return inStock.Length > 0 && inStock.All(IsSpent);
    }

    private BoosterSetting? Take(BoosterSetting[] candidates)
    {
        if (candidates.Length == 0)
            return null;

        var setting = Chance.Pick(candidates);
        _usedBoosters.Add(setting.boosterType);
        return setting;
    }
}
