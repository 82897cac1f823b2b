/*
 * Ties a mode's authored settings to its saved run. PrepareRecord leads to PrepareMiniGame, which
 * fills the object and stock lists from the settings; the shared windows and the icon then read
 * the points, the goal and the window ids through the interfaces. ReceiveMiniGameRewards pays for
 * a finished cycle and closes the mode's windows. Faults reports authored values with which a
 * cycle could not be played to its end.
 */
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.Common.Shell;

/// <summary>A game mode with a mini-game: its settings, the lists in its record, and the payment of a finished cycle.</summary>
public abstract class MiniGameEvent<TSave>(LogicAssistant.GameType gameType) : BaseEvent<TSave>, IMiniGameModeEvent
    where TSave : BaseEventSaveData, IMiniGameSaveData, new()
{
    [Authored] private ItemSettings[] _itemsSettings = [];

    /// <summary>The ids of the required items, in the order of the stock.</summary>
    [Authored] private string[] _requiredItemsSettings = [];

    [Authored] private RewardData[] _rewardsDatas = [];

    public LogicAssistant.GameType BingoGameType => gameType;

    [Authored, WindowId] public string PlayBingoWindowId { get; private set; } = null!;

    [Authored, WindowId] public string InfoWindowId { get; private set; } = null!;

    [Authored] public int NeedPoints { get; private set; }

    public IReadOnlyList<ItemSettings> ItemsSettings => _itemsSettings;

    /// <summary>
    /// Throws instead of returning null, so callers use the record unchecked, but only once
    /// SpecificSaveData is set.
    /// </summary>
    public IMiniGameSaveData MiniGameSaveData => SpecificSaveData ?? throw new InvalidOperationException($"The event {id} has no record.");

    /// <summary>
    /// Null if no object has the id; if two share it, the first one counts.
    /// </summary>
    public ItemSettings? GetItemSettings(string id) => Array.Find(_itemsSettings, settings => settings.id == id);

    public void PrepareMiniGame()
    {
        var record = MiniGameSaveData;
        // Only an empty list is filled, so a run in progress keeps its objects and the units
        // already put into them.
        if (record.Items.Count == 0)
            record.Items.AddRange(PickItems().Select(settings => settings.CreateSaveData()));
        // Makes one entry for each id, in the authored order. A list that already has entries is
        // left alone, even if the settings have since gained an id.
        if (record.AvailableRequiredItems.Count == 0)
            record.AvailableRequiredItems.AddRange(_requiredItemsSettings.Select(item => new RequiredItemSaveData { Id = item }));
    }

    public void ReceiveMiniGameRewards()
    {
        var windows = WindowsController.Instance;
        var gifts = new GetGiftsData { Rewards = RewardData.CreateRewards(_rewardsDatas) };
        windows.OpenImmediate(WindowsConstants.GET_GIFTS, gifts.OweUntilGranted());
        windows.CloseWindow(PlayBingoWindowId);
        windows.CloseWindow(windowId);
    }

    public override IEnumerable<string> Faults()
    {
        foreach (var fault in base.Faults())
            yield return fault;
        if (NeedPoints <= 0)
            yield return "needPoints must be above 0";
        if (_requiredItemsSettings.Length == 0)
            yield return "the stock needs at least one required item";
        // All is true for an empty array, so an object without needs has to be caught by its
        // length.
        foreach (var item in _itemsSettings.Where(item => item.requiredItemsDatas.Length == 0 || !item.requiredItemsDatas.All(CanBeMet)))
            yield return $"the object '{item.id}' must need one or more units of required items that the event has";
    }

    /// <summary>
    /// The argument goes unused: PrepareMiniGame reads SpecificSaveData, which must be set by the
    /// time this runs.
    /// </summary>
    protected override void PrepareRecord(TSave record) => PrepareMiniGame();

    /// <summary>The objects of a new cycle.</summary>
    protected virtual IEnumerable<ItemSettings> PickItems() => _itemsSettings;

    private bool CanBeMet(ItemData need) => need.count > 0 && _requiredItemsSettings.Contains(need.id);
}
