/*
 * Shows the first product of the super offer and carries its purchase through. OnOpen fills the
 * labels from the product and its store listing, and OnBuyClick starts the purchase with this
 * window as the listener. Success records, delivers and closes, while a failure shows its reason
 * and leaves the window open for another try.
 */
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Events.Offers.Views;

/// <summary>Sells the super offer's one pack.</summary>
public sealed class SuperOfferWindow : BaseEventWindow<EventIncomingData, SuperOfferEvent>, IPurchaseListener
{
    [Authored] private RewardList _rewards = null!;
    [Authored] private Label _price = null!;
    [Authored] private Label _productName = null!;
    [Authored] private Label _discount = null!;

    public IProduct? CurrentProduct { get; private set; }

    public void OnBuyClick() => CurrentProduct?.PurchaseProduct(this);

    public void OnPurchase(IPurchaseResult result)
    {
        result.PurchasedProduct.RemoveListener(this);
        // Marks the event's rewards as received and refreshes its icon; SuperOfferEvent.OnContinue
        // then no longer opens this window.
        Event.RecordPurchase(result.PurchasedProduct);
        // The pack names no cause of its own: its rewards come with empty trigger texts.
        PurchaseDelivery.Start(result.PurchasedProduct, new BaseReceiveRewardData());
        Close();
    }

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason)
    {
        result.PurchasedProduct.RemoveListener(this);
        PurchaseMessages.ShowFailure(reason);
    }

    protected override void OnOpen()
    {
        // The list is empty when no set is chosen or none of its products is found; the window
        // then closes before a price is looked up.
        CurrentProduct = Event.GetProducts().FirstOrDefault();
        if (CurrentProduct is null)
        {
            Close();
            return;
        }

        var listing = Locator.GetService<PurchasesManager>().GetStoreProduct(CurrentProduct);
        (_price.Text, _productName.Text) = (listing.PriceText, listing.Title);
        _discount.Text = $"-{CurrentProduct.ProductData.Discount}%";
        _rewards.Show(CurrentProduct.Rewards);
    }
}
