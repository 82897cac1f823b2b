using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>
/// Records a paid product, thanks the player, and then hands over its rewards: once, even if the game quits meanwhile. Until
/// they are granted the product is kept as owed in the save, and a game that crashed meanwhile hands them over at its next start.
/// </summary>
public sealed class PurchaseDelivery : IGameExitHandler
{
    private readonly IProduct _product;
    private readonly BaseReceiveRewardData? _cause;
    private bool _isOwed = true;

    private PurchaseDelivery(IProduct product, BaseReceiveRewardData? cause) => (_product, _cause) = (product, cause);

    private static SaveController Saves => Locator.GetService<SaveController>();

    public static void Start(IProduct product, BaseReceiveRewardData? cause)
    {
        var purchases = Saves.UserState.PurchasingBlock;
        purchases.AddPurchasedProduct(product.ProductData.ProductId, product.ProductData.Price);
        purchases.OwedProducts.Add(product.ProductData.ProductId);
        Saves.SaveUserState(immediately: true);

        var delivery = new PurchaseDelivery(product, cause);
        EventsHandler.Instance.AddHandler(delivery);
        Managers.AudioManager.PlayAudioClip("purchase");
        PurchaseMessages.ShowSuccess(delivery.OnThanked);
    }

    /// <summary>Offers in the gifts window what was paid for in a run that ended before granting it.</summary>
    public static void HandOverOwed()
    {
        var products = Locator.GetService<ProductsManager>();
        foreach (var productId in Saves.UserState.PurchasingBlock.OwedProducts.ToList())
        {
            if (products.GetProduct(productId) is { } product)
                WindowsController.Instance.Open(WindowsConstants.GET_GIFTS, GiftsOf(product, new BaseReceiveRewardData()));
            else
                Log.Warning($"Product {productId} was paid for and is no longer sold; it stays owed.");
        }
    }

    public void OnGameExit()
    {
        if (TrySettle())
            GrantNow();
    }

    private static GetGiftsData GiftsOf(IProduct product, BaseReceiveRewardData? cause) => new()
    {
        Rewards = product.Rewards,
        ReceiveRewardData = cause,
        onRewardsReceived = () => Settle(product),
    };

    /// <summary>Each grant is followed by an immediate save, which takes the settled debt with the rewards.</summary>
    private static void Settle(IProduct product) => Saves.UserState.PurchasingBlock.OwedProducts.Remove(product.ProductData.ProductId);

    private void OnThanked()
    {
        if (!TrySettle())
            return;

        if (BingoModule.Instance is { IsActive: true })
        {
            GrantNow();
            return;
        }

        // The bank goes first, so that the gift lies on top of any window that comes back when the bank closes.
        WindowsController.Instance.CloseWindow(WindowsConstants.BANK);
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, GiftsOf(_product, _cause));
    }

    private bool TrySettle()
    {
        var wasOwed = _isOwed;
        _isOwed = false;
        EventsHandler.Instance.RemoveHandler(this);
        return wasOwed;
    }

    private void GrantNow()
    {
        _product.Rewards.Receive(_cause);
        Settle(_product);
        Saves.SaveUserState(immediately: true);
    }
}
