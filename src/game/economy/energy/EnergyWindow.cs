/*
 * Sells a refill of energy for coins and keeps the balance on show current. A tap goes through
 * OnClickRefillByCoins to StartRefill, which flies coins and then purchases the product with this
 * window as listener; OnPurchase takes the price and grants the rewards. A player who cannot pay,
 * or whose purchase fails, is sent to the bank while this window closes. When the bank closes, a
 * new window opens and tries the refill again through OnReopened.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Ads;
using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Social.Gifts;
using Brambleshire.Game.Ui.Currencies;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Ui.Flights;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Economy.Energy;

/// <summary>What "Energy" may be opened with.</summary>
public sealed class EnergyWindowData : IncomingData
{
    /// <summary>Hears how much energy a refill gave.</summary>
    public Action<int>? onEnergyReceived;
}

/// <summary>Shows the player's energy, and three ways to more: for coins, for a video, and from friends.</summary>
public sealed class EnergyWindow : BaseWindow<EnergyWindowData>, IInGameCurrencyEvent, IPurchaseListener
{
    private const float FillSeconds = 0.5f;
    private const int FlyingCoins = 10;

    [Authored] private Label _balance = null!;
    [Authored] private InGameCurrencyView _coins = null!;
    [Authored] private ProgressBar _progress = null!;
    [Authored] private Node _energyIconRoot = null!;
    [Authored] private ProductData _energyRefillProductData = null!;
    [Authored] private Label _refillAmount = null!;
    [Authored] private Label _refillPrice = null!;
    [Authored] private Label[] _adsBtnText = [];
    [Authored] private RewardedVideoPlacementDataSO _data = null!;

    /// <summary>
    /// True from the start of the coin flight until OnPurchase or OnPurchaseFailed answers.
    /// </summary>
    private bool _purchasing;
    private Tween? _tweener;

    public InGameProduct EnergyRefillProduct { get; private set; } = null!;

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    private static int Count => UserState.GetBalance(CurrencyIds.Energy);

    private static int Limit => Managers.AssetsManager.GameSettings.EnergyLimit;

    private int Price => (int)_energyRefillProductData.Price;

    private int RefillAmount => EnergyRefillProduct.TryGetReward<EnergyReward>(out var energy) ? energy.RewardData.Amount : 0;

    private bool CanPay => Locator.GetService<PurchasesValidator>().CanBuyProduct(EnergyRefillProduct);

    public void OnClickRefillByCoins()
    {
        // Full energy is ruled out before anything is spent. During a refill, a player who can no
        // longer pay is not sent to the bank, as that would close the window.
        if (Count >= Limit)
            ShowHint("Energy.MaxEnergy");
        else if (CanPay)
            StartRefill();
        else if (!_purchasing)
            SendToBank();
    }

    public void OnClickAskFromFriends()
    {
        WindowsController.Instance.OpenImmediate(WindowsConstants.ASK, new AskIncomingData { typeId = GiftTypeId.Energy });
        Close();
    }

    public void OnChangeCurrency(CurrencyIds id)
    {
        if (id == CurrencyIds.Energy)
            UpdateView();
        else if (id == _coins.id)
            _coins.SetActualAmount(immediately: false);
    }

    public void OnPurchase(IPurchaseResult result)
    {
        // Cleared before the early return below, or a charge that did not go through would leave
        // the refill blocked.
        _purchasing = false;
        var product = _energyRefillProductData;
        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.EnergyWindow, $"PurchaseEnergy_{product.ProductId}");
        // The price is taken before the rewards are given; when SubCurrency returns false, nothing
        // is granted and onEnergyReceived is not called.
        if (!UserState.SubCurrency(CurrencyConverter.Convert(product.ProjectData.productCurrency), Price))
            return;

        EnergyRefillProduct.Rewards.Receive(cause);
        if (HasData)
            Data.onEnergyReceived?.Invoke(RefillAmount);
    }

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason)
    {
        _purchasing = false;
        SendToBank();
    }

    public override void OnScreenOrientationChanged()
    {
        // A null WindowsManager plays nothing either, because null == false is false.
        if (Status == Status.Opened && WindowsManager?.OrientationManager.IsMereResize == false)
            AnimController?.Play(GetOpenAnimName());
    }

    protected override void OnOpen()
    {
        // Comes first, because RefillAmount and CanPay read this product.
        EnergyRefillProduct = new InGameProduct(_energyRefillProductData, Locator.GetService<PurchasesManager>());
        _refillAmount.Text = $"+{RefillAmount}";
        _refillPrice.SetAmount(Price);
        foreach (var label in _adsBtnText)
            label.Text = $"+{_data.RewardsDatas[0].Amount}";
        UpdateView();
        EventsHandler.Instance.AddHandler(this);
    }

    protected override void OnDisabled() => EventsHandler.Instance.RemoveHandler(this);

    private static void ShowHint(string key) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = Texts.Get(key) });

    /// <summary>
    /// Runs after the window that sent the player away has been closed, so it opens a new one and
    /// hands it the retry as a callback.
    /// </summary>
    private static void OnBankClosed(IWindowView bank) => WindowsController.Instance.OpenImmediate(
        WindowsConstants.ENERGY,
        new EnergyWindowData { onOpenAnimPlayed = window => ((EnergyWindow)window).OnReopened() });

    private void UpdateView()
    {
        _balance.SetKey("energyW.balance", Count, Limit);
        // Two running tweens would both write the fill.
        _tweener?.Kill();
        // Starts from the fill now shown. The cast keeps the fraction: 5 of 20 gives 0.25, where
        // whole numbers would give 0, and 30 of 20 is clamped to 1.
        _tweener = Tween.Value(this, _progress.Value, Scalar.Clamp01((float)Count / Limit), FillSeconds, fill => _progress.Value = fill);
    }

    private void SendToBank()
    {
        ShowHint("Bingo.NotEnoughCoins");
        var bank = new BankIncomingData { openingSource = "EnergyWindowTryBuy", onWindowClose = OnBankClosed };
        Locator.GetService<UIMainController>().TryShowBank(bank);
        Close();
    }

    private void OnReopened()
    {
        // Without enough coins the window just stays open; calling SendToBank here would bounce
        // the player between the two windows.
        if (CanPay)
            StartRefill();
    }

    private void StartRefill()
    {
        // A second tap during the flight would otherwise start a second purchase.
        if (_purchasing)
            return;

        _purchasing = true;
        var coin = new FlyElement<Image, Node>(
            _coins.icon,
            _energyIconRoot,
            onStart: _ => Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK),
            onEnd: (copy, _) =>
            {
                Managers.AudioManager.PlayAudioClip(AudioConstants.UI_ENDFLIGHT);
                copy.Node.Destroy();
            });
        // The purchase starts only when the flight calls back, and the number of coins flown has
        // no bearing on the price.
        FlyElementsController.Instance.Fly(coin, "default", FlyingCoins, () => EnergyRefillProduct.PurchaseProduct(this));
    }
}
