using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Town.Shop;

namespace Brambleshire.Game.Events.Offers;

/// <summary>An offer event whose gift is one of the shop's event looks that the player lacks, or else a default reward.</summary>
public abstract class BaseGiftOfferEvent<T> : BaseOfferEvent<T>, IGiftOfferEvent where T : BaseGiftOfferSaveData, new()
{
    [Authored] private RewardData _defaultMainGiftData = null!;

    public HumanViewShopElementData? ActiveMainGiftData { get; private set; }

    public RewardData MainGift => ActiveMainGiftData?.reward ?? _defaultMainGiftData;

    public bool IsGiftTaken => SaveData is { IsAllRewardsReceived: true };

    protected override MultiOffersContainer Sets => Products.MultiOffersContainer;

    protected abstract string GiftTriggerId { get; }

    public bool IsAllOffersPurchased() =>
        ActiveContainer?.defaultProducts.All(data => SpecificSaveData?.ContainsPurchase(data.ProductId) == true) == true;

    public void TakeGift()
    {
        if (IsGiftTaken || !IsAllOffersPurchased())
            return;

        // The icon goes at once: nothing later in the run refreshes it, and it would stay offering nothing.
        MarkAllReceived(refreshIcon: true);
        MainGift.CreateReward()?.Receive(new BaseReceiveRewardData(TriggerType, GiftTriggerId));
    }

    protected override void Choose(T record)
    {
        base.Choose(record);
        var looks = (Locator.GetService<ShopManager>().GetContainer(ShopCategory.Clothes)?.GetAllItems() ?? [])
            .OfType<HumanViewShopElementData>()
            .Where(look => look.source == ShopElementSourceType.Events)
            .ToList();

        if (record.MainRewardId == "" && GiftCandidates(looks.Where(look => !IsItemPurchased(look))).ToList() is [_, ..] candidates)
            record.MainRewardId = Chance.Pick(candidates).Reward.SpecialData.viewId;
        ActiveMainGiftData = looks.FindLast(look => look.Reward.SpecialData.viewId == record.MainRewardId);
    }

    /// <summary>The looks to draw from; one that is there twice is twice as likely.</summary>
    protected virtual IEnumerable<HumanViewShopElementData> GiftCandidates(IEnumerable<HumanViewShopElementData> unowned) => unowned;

    private static bool IsItemPurchased(HumanViewShopElementData look) => look.Reward.IsItemFromRewardReceived();
}
