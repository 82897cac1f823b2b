using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>
/// Records a paid product, thanks the player, and then hands over its rewards: once, even if the game quits meanwhile, and at the
/// next start if it crashes.
/// </summary>
public sealed class PurchaseDelivery : IGameExitHandler
{
    private readonly IProduct _product;
    private readonly BaseReceiveRewardData? _cause;
    private readonly OwedGift? _debt;
    private bool _isOwed = true;

    private PurchaseDelivery(IProduct product, BaseReceiveRewardData? cause, OwedGift? debt) =>
        (_product, _cause, _debt) = (product, cause, debt);

    public static void Start(IProduct product, BaseReceiveRewardData? cause)
    {
        var saves = Locator.GetService<SaveController>();
        saves.UserState.PurchasingBlock.AddPurchasedProduct(product.ProductData.ProductId, product.ProductData.Price);

        // Owing writes the save, the purchase with it.
        var delivery = new PurchaseDelivery(product, cause, OwedGifts.Owe(product.Rewards));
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
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts.SettledBy(_debt));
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
        OwedGifts.Settle(_debt);
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }
}
