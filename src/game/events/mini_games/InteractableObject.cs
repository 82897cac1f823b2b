using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>
/// An object of a mini-game, which takes required items. Its helpers are the steps that an interaction's routine is made of.
/// </summary>
public class InteractableObject : Component
{
    private const string RequiredItemFly = "requiredItemFly";
    protected const string PrizeFly = "deviceFly";
    private const float LandedSeconds = 0.1f;

    [Authored] public string Id { get; set; } = "";

    public ItemSettings ItemSettings { get; private set; } = null!;

    public ItemSaveData ItemSaveData { get; private set; } = null!;

    public MiniGameController MiniGameController { get; private set; } = null!;

    protected IMiniGameSaveData Record => MiniGameController.MiniGameEventSaveData;

    /// <summary>An object that has no settings needs nothing, and so takes nothing.</summary>
    public virtual void Init(MiniGameController controller, ItemSettings? itemSettings)
    {
        MiniGameController = controller;
        ItemSettings = itemSettings ?? new ItemSettings { id = Id };
        ItemSaveData = Record.Items.Find(item => item.Id == Id) ?? ItemSettings.CreateSaveData();
        ResetIfFilled();
    }

    /// <summary>Puts one unit in, without any show.</summary>
    public virtual void Interact()
    {
        if (FirstOpenNeed() is not { } need)
            return;

        Take(need);
        Record.CollectedPoints += ItemSettings.points;
        ResetIfFilled();
    }

    public bool IsAllRequiredItemsCollected() => Enumerable.Range(0, ItemSettings.requiredItemsDatas.Length).All(IsMet);

    public void ResetUsedRequiredItems() => ItemSaveData.RequiredItems.ForEach(used => used.Count = 0);

    /// <summary>Flies one copy of a node. The wait is over when it has landed.</summary>
    protected static Wait Fly(Node source, Node target, string preset, Action<Node>? onStart = null)
    {
        var hasLanded = false;
        var flight = new FlyElement<Node, Node>(source, target, onStart, (copy, _) => Tween.After(copy, LandedSeconds, copy.Destroy));
        FlyElementsController.Instance.Fly(flight, preset, spawnCount: 1, () => hasLanded = true);
        return Wait.Until(() => hasLanded);
    }

    /// <summary>The stock entry that feeds a need, which is the one at the same position.</summary>
    protected virtual RequiredItemSaveData? StockFor(int need) => Record.AvailableRequiredItems.ElementAtOrDefault(need);

    protected bool CanTake(int need) => need < ItemSettings.requiredItemsDatas.Length && !IsMet(need) && StockFor(need) is { Count: > 0 };

    protected int? FirstOpenNeed() =>
        Enumerable.Range(0, ItemSettings.requiredItemsDatas.Length).Where(CanTake).Cast<int?>().FirstOrDefault();

    /// <summary>Moves one unit from the stock into a need that <see cref="CanTake"/> it.</summary>
    protected void Take(int need)
    {
        ItemSaveData.RequiredItems[need].Count++;
        StockFor(need)!.Count--;
        StockView(need)?.OnItemUsed();
    }

    /// <summary>Takes one unit out of the stock that feeds a need, for an object that keeps no count of what it was given.</summary>
    protected bool Spend(int need)
    {
        if (StockFor(need) is not { Count: > 0 } stock)
            return false;

        stock.Count--;
        MiniGameController.GetRequiredItem(stock.Id)?.OnItemUsed();
        return true;
    }

    protected void ResetIfFilled()
    {
        if (IsAllRequiredItemsCollected())
            ResetUsedRequiredItems();
    }

    protected Wait? FlyRequiredItem(int need, Node target) => StockView(need) is { } view
        ? Fly(view.Node, target, RequiredItemFly, copy => copy.Require<RequiredItem>().PrepareForFlyAnimation())
        : null;

    protected Wait FlyToProgressBar(Node source, Action<Node>? onStart = null) =>
        Fly(source, MiniGameController.ProgressBarRoot, PrizeFly, onStart);

    /// <summary>Shows the first <paramref name="count"/> markers of a find, and hides the others.</summary>
    protected static void ShowMarkers(Node[] markers, int count)
    {
        foreach (var (index, marker) in markers.Index())
            marker.SetActive(index < count);
    }

    private bool IsMet(int need) => ItemSaveData.RequiredItems[need].Count >= ItemSettings.requiredItemsDatas[need].count;

    private RequiredItem? StockView(int need) => MiniGameController.GetRequiredItem(ItemSettings.requiredItemsDatas[need].id);
}
