/*
 * Takes one spin of the wheel from the tap to the gifts window. Refresh makes and shows a draw;
 * Spin turns the wheel at once if the draw is free, or buys it first, and OnPurchase then redeems
 * it. SpinRoutine ends in Pay, which hands the prize to the gifts window. IsSpinning locks the
 * buttons and Close all the while, whereas _owesPrize covers only the turning, when OnQuitting
 * must grant the prize itself.
 */
using System.Collections;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Server.Saves.Blocks;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>The wheel's window: a free spin when one is due, otherwise a bought one. It cannot be left while it owes a prize.</summary>
public sealed class DailyBonus : BaseWindow, IPurchaseListener
{
    private const int FailureDimming = 5;

    [Authored] private PrizeWheel _wheel = null!;
    [Authored] private DailyBonusStreakView _streak = null!;
    [Authored] private Button _freeSpinBtn = null!;
    [Authored] private Button _spinBtn = null!;
    [Authored] private Label _spinBtnText = null!;
    [Authored] private Button _closeBtn = null!;
    [Authored] private DailyBonusTimerElement _timerElement = null!;

    private WheelDraw _draw = null!;

    /// <summary>The wheel is turning, and its prize has not been handed on yet.</summary>
    private bool _owesPrize;

    /// <summary>A paid spin's prize, taken when it is paid and kept owed in the save while the wheel turns.</summary>
    private GetGiftsData? _paidPrize;

    /// <summary>
    /// Set and cleared together with the paid prize; null for a free spin.
    /// </summary>
    private OwedGift? _debt;

    /// <summary>From the tap on Spin, through any purchase, until the gifts window has taken over.</summary>
    public bool IsSpinning
    {
        get;
        private set
        {
            field = value;
            _freeSpinBtn.Interactable = _spinBtn.Interactable = _closeBtn.Interactable = !value;
        }
    }

    private static DailyBonusController Controller => Locator.GetService<DailyBonusController>();

    private static WindowsController Windows => Locator.GetService<WindowsController>();

    public void Spin()
    {
        if (IsSpinning || Status == Status.Closing)
            return;

        // The free spin may have fallen due since the face was drawn. A tap on a free face never buys.
        var wasFree = _draw.IsFree;
        var isOnline = Locator.GetService<ServerController>().IsNetworkReachableAndConnectedToServer();
        // A paid face that has become free is redrawn and spins free. A free face that is no
        // longer free is only redrawn, and buying takes another tap.
        if (isOnline && Controller.IsFreeSpin != wasFree)
            Refresh();

        if (!isOnline)
            ReportOffline();
        else if (_draw.IsFree)
            StartRoutine(SpinRoutine());
        else if (!wasFree)
            Buy();
    }

    public void OnPurchase(IPurchaseResult result)
    {
        _draw.Product?.RemoveListener(this);
        _paidPrize = _draw.Redeem();
        _debt = OwedGifts.Owe(_paidPrize.Rewards);
        StartRoutine(SpinRoutine());
    }

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason)
    {
        _draw.Product?.RemoveListener(this);
        ReportFailure(reason);
    }

    public override void Close()
    {
        if (!IsSpinning)
            base.Close();
    }

    public override void OnScreenOrientationChanged()
    {
        // A missing manager counts like a mere resize: null is not false, so nothing is redrawn.
        if (WindowsManager?.OrientationManager.IsMereResize != false || Status == Status.Closing)
            return;

        if (Status == Status.Opened)
            AnimController?.Play(GetOpenAnimName());
        RefresStreakView();
    }

    protected override void OnOpen() => Refresh();

    /// <summary>
    /// Grants the prize directly if the game quits while the wheel turns, as the gifts window will
    /// not open.
    /// </summary>
    protected override void OnQuitting()
    {
        if (!_owesPrize)
            return;

        _owesPrize = false;
        // Keeps the spin from reaching Pay and taking a second prize.
        StopRoutines();
        var (prize, debt) = TakePrize();
        prize.Rewards.Receive(prize.ReceiveRewardData);
        OwedGifts.Settle(debt);
        // Saved after both steps, so the granted rewards and the settled debt go into the same
        // save.
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }

    private void Refresh()
    {
        _draw = new WheelDraw(Controller);
        _wheel.Show(_draw);
        _freeSpinBtn.Node.SetActive(_draw.IsFree);
        _spinBtn.Node.SetActive(!_draw.IsFree);
        _timerElement.Node.SetActive(!_draw.IsFree);
        if (_draw.Product is { } product)
            _spinBtnText.Text = Locator.GetService<PurchasesManager>().GetStoreProduct(product).PriceText;
        RefresStreakView();
    }

    private void RefresStreakView() => _streak.Show(_draw.StreakDays.GetAllItems(), Controller.StreakCount);

    private void Buy()
    {
        if (_draw.Product is not { } product)
        {
            DebugLogAdvanced.LogError("The catalogue has no product for the paid wheel.");
            ReportFailure(PurchaseFailureReason.ProductUnavailable);
            return;
        }

        // Locked before the call, so that a result arriving during it can release the lock and not
        // have it set again.
        IsSpinning = true;
        product.PurchaseProduct(this);
    }

    private void ReportOffline()
    {
        // Borrows the spin's lock, so this window can neither spin nor close until the connection
        // window has closed.
        IsSpinning = true;
        Windows.OpenImmediate(WindowsConstants.CONNECTION, new ConnectionIncomingData
        {
            Type = ConnectionFailedType.Disconnect,
            TriggerSource = "DailyBonusSpin",
            onWindowClose = _ => IsSpinning = false,
        });
    }

    private void ReportFailure(PurchaseFailureReason reason)
    {
        // Ends the lock that Buy took; without a product none was taken, and this changes nothing.
        IsSpinning = false;
        var text = Texts.Get("Purchasing.Failure", reason);
        Windows.OpenImmediate(WindowsConstants.INFO, new InfoWindowIncomingData(text, FailureDimming, isLocalized: false));
    }

    private IEnumerator SpinRoutine()
    {
        IsSpinning = _owesPrize = true;
        Managers.AudioManager.PlayAudioClip(AudioConstants.DB_audio);
        yield return _wheel.SpinTo(_draw.SectorId);

        // Cleared before paying, so a later quit does not grant the prize again.
        _owesPrize = false;
        Pay();
    }

    /// <summary>Uses the spin up, unless it was used up when it was paid.</summary>
    private (GetGiftsData Prize, OwedGift? Debt) TakePrize()
    {
        // Redeems only when there is no paid prize, and copies both values before the fields are
        // cleared.
        var taken = (_paidPrize ?? _draw.Redeem(), _debt);
        (_paidPrize, _debt) = (null, null);
        return taken;
    }

    private void Pay()
    {
        var (prize, debt) = TakePrize();
        if (prize.Rewards.Count == 0)
        {
            // With nothing to give, no gifts window opens, so none of the callbacks below would
            // release the lock.
            IsSpinning = false;
            return;
        }

        prize.SettledBy(debt);
        prize.onWindowOpen = gifts => gifts.ParentWindowData = new ParentWindowData(WindowsConstants.DAILY_BONUS, null);
        prize.onOpenAnimPlayed = _ =>
        {
            // Must come before Close, which does nothing while the wheel counts as spinning.
            IsSpinning = false;
            Close();
        };

        // Closed before it has finished opening, the gifts window finds this one still here.
        prize.onWindowClose = _ =>
        {
            // Still spinning here means that the opening animation never finished, so this window
            // was not closed and has to be made usable again.
            if (IsSpinning)
                StartAfresh();
        };
        Windows.OpenImmediate(WindowsConstants.GET_GIFTS, prize);
    }

    private void StartAfresh()
    {
        IsSpinning = false;
        // The old draw has been redeemed, so the next spin needs a new one.
        Refresh();
    }
}
