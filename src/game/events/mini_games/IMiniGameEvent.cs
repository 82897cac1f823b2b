namespace Brambleshire.Game.Events.MiniGames;

/// <summary>An event whose rounds earn items, which a mini-game in its window spends for points.</summary>
public interface IMiniGameEvent
{
    IMiniGameSaveData MiniGameSaveData { get; }

    /// <summary>The points that complete one cycle.</summary>
    int NeedPoints { get; }

    ItemSettings? GetItemSettings(string id);

    /// <summary>Fills the record's list of objects and its stock, each only if it is empty.</summary>
    void PrepareMiniGame();

    /// <summary>Grants a cycle's rewards and closes the event's windows.</summary>
    void ReceiveMiniGameRewards();
}
