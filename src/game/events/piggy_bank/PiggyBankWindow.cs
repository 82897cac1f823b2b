/*
 * Sells the piggy bank's contents through the store and plays the payout. OnOpen takes the product
 * and the fill state from the event; a click starts the purchase with this window as listener,
 * answered by OnPurchase or OnPurchaseFailed. A success goes on through the coin flight:
 * OnCoinArrived starts the counter, then OnPaidOut refreshes the main window's currencies and
 * closes this one.
 */
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Ui.Currencies;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>Shows how full the piggy bank is, and sells what is in it.</summary>
public sealed class PiggyBankWindow : BaseEventWindow<PiggyBankWindowData, PiggyBankEvent>, IPurchaseListener
{
    [Authored] private PiggyBankElement _piggyElement = null!;
    [Authored] private ClipPlayer _buyAnimation = null!;
    [Authored] private Label _priceText = null!;
    [Authored] private Label _threshold = null!;
    [Authored] private Label _info = null!;

    /// <summary>Points at the threshold on the bar, with its amount.</summary>
    [Authored] private Node _arrow = null!;

    [Authored] private Node _full = null!;
    [Authored] private Button _buyButton = null!;
    [Authored] private InGameCurrencyView _coinsCurrencyView = null!;

    /// <summary>
    /// Set by the first coin to land, so that the coins behind it don't restart the counter.
    /// </summary>
    private bool _isCountingUp;

    public IProduct? Product { get; private set; }

    public void OnPurchaseBClick() => Product?.PurchaseProduct(this);

    public void OnPurchase(IPurchaseResult result)
    {
        result.PurchasedProduct.RemoveListener(this);
        // Stops a second purchase during the coin flight.
        _buyButton.Interactable = false;
        Event.OnPurchase();

        _buyAnimation.Play("buy");
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_COINS);
        PiggyBankCoins.Fly(_piggyElement.Coin, _piggyElement.Pig.Position, _coinsCurrencyView.icon.Node, OnCoinArrived, OnPaidOut);
    }

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason)
    {
        result.PurchasedProduct.RemoveListener(this);
        // Skips the check in Close, so the window goes even if the product still reports a
        // purchase.
        base.Close();
        PurchaseMessages.ShowFailure(reason);
    }

    /// <summary>
    /// Refused while a purchase runs, since this window is the listener that must hear its outcome.
    /// </summary>
    public override void Close()
    {
        if (Product is not { IsPurchasing: true })
            base.Close();
    }

    protected override void OnOpen()
    {
        Product = Event.ActivePiggyBankSet.Product;
        // A set whose product is not found shows no price, and a click on the button then does
        // nothing.
        _priceText.Text = Product is null ? "" : Locator.GetService<PurchasesManager>().GetStoreProduct(Product).PriceText;
        _threshold.SetAmount(Event.ThresholdCoins);
        _info.SetKey("PiggyBank.GetAtLeast", Event.ThresholdCoins);
        _piggyElement.SetElement(Event);
        _arrow.SetActive(!Event.CanBeBought);
        _full.SetActive(Event.IsFull);
        _buyButton.Interactable = Event.CanBeBought;
    }

    private void OnCoinArrived()
    {
        if (_isCountingUp)
            return;

        _isCountingUp = true;
        _coinsCurrencyView.SetActualAmount(immediately: false);
        _coinsCurrencyView.PlayOnReceiveAnim();
    }

    private void OnPaidOut()
    {
        Locator.GetService<UIMainController>().MainUIWindow.RefreshCurrenciesViews();
        Close();
    }
}

/// <summary>What the piggy bank opens its window with.</summary>
public sealed class PiggyBankWindowData : EventIncomingData;
