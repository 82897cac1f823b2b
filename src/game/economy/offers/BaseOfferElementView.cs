using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Economy.Offers;

/// <summary>The tile of one offer.</summary>
public abstract class BaseOfferElementView : Component
{
    /// <summary>Null until <see cref="Init"/>.</summary>
    public Offer Offer { get; private set; } = null!;

    public WindowView? WindowView { get; private set; }

    /// <summary>Where analytics say that the rewards came from.</summary>
    protected virtual ProductMotionTriggerType TriggerType => ProductMotionTriggerType.Bank;

    protected virtual SpritesContainer Icons => Locator.GetService<SpritesManager>().BankIconContainer;

    protected ProductViewSpecialData? Look =>
        Offer.Product.ProductData.TryGetSpecialData<ProductViewSpecialData>(out var look) ? look : null;

    public void Init(Offer offer, WindowView? windowView)
    {
        (Offer, WindowView) = (offer, windowView);
        OnInit(offer);
    }

    /// <summary>Builds ahead, switched off, what <see cref="Init"/> would build for the offer, while the tile is not yet switched on.</summary>
    public virtual void BuildAhead(Offer offer)
    {
    }

    public T? GetWindowView<T>() where T : WindowView => WindowView as T;

    public virtual void Refresh()
    {
    }

    public void OnBuyClick() => Offer.PurchaseOffer(null, new BaseReceiveRewardData
    {
        isPurchased = true,
        triggerType = TriggerType.ToString(),
        triggerId = Offer.StoreProduct.Title,
    });

    protected abstract void OnInit(Offer offer);
}
