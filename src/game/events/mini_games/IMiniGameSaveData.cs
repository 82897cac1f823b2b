namespace Brambleshire.Game.Events.MiniGames;

/// <summary>What a mini-game keeps in its event's record.</summary>
public interface IMiniGameSaveData
{
    List<ItemSaveData> Items { get; set; }

    /// <summary>The stock. Its entries match each object's requirements by position.</summary>
    List<RequiredItemSaveData> AvailableRequiredItems { get; set; }

    int CollectedPoints { get; set; }
}
