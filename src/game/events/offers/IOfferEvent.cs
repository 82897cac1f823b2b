using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Town.Shop;

namespace Brambleshire.Game.Events.Offers;

/// <summary>An event that sells a set of packs, as its window, tiles and icon see it.</summary>
public interface IOfferEvent
{
    /// <summary>The set chosen for this run; null if none suits the player.</summary>
    MultiOfferContainer? ActiveContainer { get; }

    ProductMotionTriggerType TriggerType { get; }

    /// <summary>The set's products that are on sale, default ones first.</summary>
    List<IProduct> GetProducts();

    bool IsPurchased(IProduct product);

    void RecordPurchase(IProduct product);
}

/// <summary>An offer event with a gift for buying all of its default packs.</summary>
public interface IGiftOfferEvent : IOfferEvent
{
    /// <summary>The look that is the gift; null when the default reward stands in.</summary>
    HumanViewShopElementData? ActiveMainGiftData { get; }

    RewardData MainGift { get; }

    bool IsGiftTaken { get; }

    bool IsAllOffersPurchased();

    void TakeGift();
}
