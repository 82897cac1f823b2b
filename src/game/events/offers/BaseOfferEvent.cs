using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Events.Offers;

/// <summary>The pattern of the offer events: one set of packs, chosen by the player's segment and kept for the run.</summary>
public abstract class BaseOfferEvent<T> : BaseEvent<T>, IOfferEvent where T : BaseOfferSaveData, new()
{
    public MultiOfferContainer? ActiveContainer { get; private set; }

    public abstract ProductMotionTriggerType TriggerType { get; }

    protected static ProductsController Products => Locator.GetService<ProductsController>();

    protected abstract MultiOffersContainer Sets { get; }

    protected virtual ProductGroup Group => ProductGroup.MultiOffer;

    public override bool IsAvailable() =>
        base.IsAvailable() && Locator.GetService<PurchasesManager>().IsInitialized && ActiveContainer is not null;

    public override bool CanShowIcon() => SaveData is not { IsAllRewardsReceived: true };

    public List<IProduct> GetProducts() =>
        [.. (ActiveContainer?.GetAllItems() ?? []).Select(data => Products.GetProduct(Group, data.ProductId)).OfType<IProduct>()];

    public bool IsPurchased(IProduct product) => SpecificSaveData?.ContainsPurchase(product.ProductData.ProductId) == true;

    public virtual void RecordPurchase(IProduct product) => SpecificSaveData?.AddPurchase(product.ProductData.ProductId);

    /// <summary>
    /// The set is chosen once in a run of the game, from the record the event is initialised with; a run that ended while the
    /// game was closed is initialised from its bound record alone, to be ended.
    /// </summary>
    protected override void OnInit()
    {
        if (SpecificSaveData is { } record)
            ChooseAgain(record);
        if (ActiveContainer is not null)
            return;

        var segment = Products.SegmentsContainer.GetActiveSegmentsIds().FirstOrDefault() ?? "none";
        DebugLogAdvanced.LogError(DebugLogType.Important, $"Can't find mo container for active segment: {segment}");
    }

    protected override void OnStart() => OpenEventWindow(immediately: false, new EventIncomingData { Event = this, IsFirstOpen = true });

    /// <summary>Makes the run's choices, or finds again those that the record holds.</summary>
    protected virtual void Choose(T record) => DefineSegment(record);

    /// <summary>Nothing is left to offer in this run, so the icon goes: at once, or at its next refresh.</summary>
    protected void MarkAllReceived(bool refreshIcon)
    {
        SaveData?.IsAllRewardsReceived = true;
        if (refreshIcon)
            GetEventPart<IconEventPart>()?.RefreshIcon();
    }

    /// <summary>Makes the choice of the set afresh.</summary>
    protected void ChooseAgain(T record)
    {
        ActiveContainer = null;
        Choose(record);
    }

    private void DefineSegment(T record)
    {
        if (record.SegmentId > 0)
        {
            ActiveContainer = Array.Find(Sets.GetAllItems(), set => set.Segments.Contains($"{record.SegmentId}"));
            return;
        }

        ActiveContainer = Array.FindLast(Sets.GetAllItems(), set => Products.ProductsManager.IsProductActiveForUser(set.Segments));
        if (ActiveContainer is not null)
            record.SegmentId = int.Parse(ActiveContainer.Segments[0]);
    }
}
