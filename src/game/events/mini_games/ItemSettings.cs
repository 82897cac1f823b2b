namespace Brambleshire.Game.Events.MiniGames;

/// <summary>What one object of a mini-game needs, and what it earns.</summary>
public class ItemSettings
{
    public string id = null!;
    public int points = 1;
    public ItemData[] requiredItemsDatas = [];

    /// <summary>The record of such an object with nothing put in.</summary>
    public ItemSaveData CreateSaveData() =>
        new() { Id = id, RequiredItems = [.. requiredItemsDatas.Select(need => new RequiredItemSaveData { Id = need.id })] };
}

/// <summary>How many units of a required item an object needs.</summary>
public sealed class ItemData
{
    public string id = null!;
    public int count = 1;
}
