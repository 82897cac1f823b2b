using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Records a paid product, thanks the player, and then hands over its rewards: once, even if the game quits meanwhile.</summary>
public sealed class PurchaseDelivery : IGameExitHandler
{
    private readonly IProduct _product;
    private readonly BaseReceiveRewardData? _cause;
    private bool _isOwed = true;

    private PurchaseDelivery(IProduct product, BaseReceiveRewardData? cause) => (_product, _cause) = (product, cause);

    public static void Start(IProduct product, BaseReceiveRewardData? cause)
    {
        var saves = Locator.GetService<SaveController>();
        saves.UserState.PurchasingBlock.AddPurchasedProduct(product.ProductData.ProductId, product.ProductData.Price);
        saves.SaveUserState();

        var delivery = new PurchaseDelivery(product, cause);
        EventsHandler.Instance.AddHandler(delivery);
        Managers.AudioManager.PlayAudioClip("purchase");
        PurchaseMessages.ShowSuccess(delivery.OnThanked);
    }

    public void OnGameExit()
    {
        if (TrySettle())
            GrantNow();
    }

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
        var gifts = new GetGiftsData { Rewards = _product.Rewards, ReceiveRewardData = _cause };
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts);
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
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }
}
