/*
 * Controls the boosters of a round, from the lobby's picks to the button. Init must come first: it
 * builds the picker and the charge, then starts the opening routine. From then on Update advances
 * the timer and AddBoosterCharger the charge, and a click on a charged button uses the booster or
 * opens the shop. Using one leads to GenerateNextBooster, which restarts the charge; a magic stick
 * delays that until it is switched off.
 */
using System.Collections;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Boosters.Shop;
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>Runs a round's boosters: those picked in the lobby at its start, then one after another on the booster button.</summary>
public sealed partial class BoostersAssistant : Component
{
    private const float HintSeconds = 3;

    /// <summary>
    /// Kept when the component is disabled, unlike the two fields below, so the category status can
    /// still be read after a round.
    /// </summary>
    private BoosterPicker? _picker;
    private BoosterCharge? _charge;
    /// <summary>
    /// Null while the button has nothing to use, as during the opening; clicks and added charge are
    /// then ignored.
    /// </summary>
    private BoosterSetting? _nextBooster;

    /// <summary>The categories picked in the lobby for this round.</summary>
    public List<BoosterCategory> selectedBoosters { get; } = [];

    /// <summary>The categories that cost nothing in this round, as their timed items were running when it started.</summary>
    public List<TimeLimitedCurrencyIds> ActiveInifinityBoosters { get; } = [];

    /// <summary>Null before the first round.</summary>
    public IReadOnlyDictionary<BoosterCategory, bool>? BoostersCategoryStatus => _picker?.CategoryStatus;

    public bool IsBoosterReady => _charge is { HasTimerRun: true };

    public bool IsBoosterChargerReady => _charge is { IsCharged: true };

    private static BingoModule Module => BingoModule.Instance;

    private static BingoBoostersSettings Settings => Module.settingsDB.bingoBoostersSettings;

    private static BoosterBtn Button => Module.BingoGMUI.boosterBtn;

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    /// <summary>
    /// Routines are stopped first, so that a wait left from the last round, for a locked card or a
    /// magic stick, cannot act on the new one. The picker gets the stock test as a method, and so
    /// sees the balance of the moment at each draw.
    /// </summary>
    public void Init()
    {
        StopRoutines();
        _picker = new BoosterPicker(Settings, IsInStock);
        _charge = new BoosterCharge(Settings.defaultBoosterTimer, Settings.defaultBoosterCharger);
        _nextBooster = null;
        IsMagicStickBoosterActive = false;
        Button.Init();

        if (Module.Round.IsDefaultGameType() && Settings.GetBoosterSetting(BoosterType.winCell)?.template is { } winCell)
            BoosterPlacer.CreateCenterWinCell(winCell);
        StartRoutine(OpenRound());
    }

    public bool IsInifinityBoostersActive(TimeLimitedCurrencyIds id) => ActiveInifinityBoosters.Contains(id);

    public bool IsInfinite(BoosterCategory category) => IsInifinityBoostersActive(CurrencyConverter.GetTimeLimitedCurrencyId(category));

    /// <inheritdoc cref="BoosterPicker.PickRandomBooster"/>
    public BoosterType GetRandomBoosterType(BoosterCategory category, bool force) =>
        _picker?.PickRandomBooster(category, force)?.boosterType ?? BoosterType.Undefined;

    public void AddBoosterCharger(int amount)
    {
        // Comparing with true also covers a missing charge, which gives null.
        if (_nextBooster is null || _charge?.Add(amount) != true)
            return;

        if (_charge.IsCharged)
            Button.ChargerReady();
        else
            Button.PlayCharge();
    }

    /// <summary>Uses the booster on the button, or offers to sell it. True when it was used.</summary>
    public bool OnSpawnNextBoosterBClick(out BoosterType type)
    {
        type = BoosterType.Undefined;
        if (!IsBoosterChargerReady || _nextBooster?.boosterType is not { } next)
            return false;
        // A used magic stick stays in _nextBooster until it is switched off, so without this test
        // a second click would spend another one.
        if (next == BoosterType.magicStick && IsMagicStickBoosterActive)
            return false;

        // The booster stays on the button while the shop is open, and type is still Undefined for
        // the caller.
        if (!IsInStock(next))
        {
            OpenShop(next);
            return false;
        }

        // The order matters. Spawning comes first because the flying icon is taken from the
        // button, which must still show this booster. Spending comes before the next pick, so that
        // a kind whose last item was just used no longer counts as in stock.
        type = next;
        SpawnBooster(type, userClick: true);
        Spend(type, new BaseReceiveRewardData(ProductMotionTriggerType.BingoBoosterSelect, $"SpawnNextBooster_{type}"));
        if (type == BoosterType.magicStick)
            StartRoutine(WatchMagicStick());
        else
            GenerateNextBooster();
        return true;
    }

    public void OnBuyBooster(BuyBoosterCallbackData purchase)
    {
        if (!purchase.IsUserTriedToPurchase)
            return;

        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.InBingoRound, $"BuyBoosterInRound_{purchase.BoosterType}");
        // A refused payment leaves the booster on the button and grants nothing.
        if (!purchase.TryPay(UserState, cause))
        {
            CoinShortage.OfferBank("BoosterAssistantOnBuyB");
            return;
        }

        // The grant must precede the click, which would otherwise find the booster out of stock
        // and open the shop again.
        UserState.AddCurrency(purchase.BoosterType, purchase.PurchasesCount, cause);
        Button.OnClick();
        WindowsController.Instance.CloseWindow(WindowsConstants.BINGO_BUY_BOOSTER);
    }

    protected override void Update()
    {
        if (_charge is null)
            return;

        if (_charge.Step(Clock.DeltaTime))
            Button.TimerReady();
        Button.ShowProgress(_charge.TimerFill, _charge.ChargeFill);
    }

    /// <summary>
    /// Without a charge Update does nothing, and clicks are refused until the next Init.
    /// </summary>
    protected override void OnDisabled() => (_charge, _nextBooster) = (null, null);

    private static void ShowHint(string text) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = text, time = HintSeconds });

    /// <summary>
    /// A category that is free in this round counts as in stock even at a balance of 0; Spend makes
    /// the same exception, so the balance is not touched.
    /// </summary>
    private bool IsInStock(BoosterType type) =>
        IsInfinite(CurrencyConverter.GetBoosterCategory(type)) || UserState.EnoughCurrency(CurrencyConverter.Convert(type), 1);

    private void Spend(BoosterType type, BaseReceiveRewardData cause)
    {
        if (!IsInfinite(CurrencyConverter.GetBoosterCategory(type)))
            UserState.SubCurrency(CurrencyConverter.Convert(type), 1, cause);
    }

    private void OpenShop(BoosterType type) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.BINGO_BUY_BOOSTER, new BingoBuyBoosterIncomingData
        {
            callback = OnBuyBooster,
            boosterCurrencyId = CurrencyConverter.Convert(type),
            boosterCategoty = CurrencyConverter.GetBoosterCategory(type),
            openedFromBingo = true,
        });

    /// <summary>
    /// A category is announced once, as only those still switched on are returned. PickNext falls
    /// back on kinds that are out of stock, so it gives null only when the settings hold no
    /// boosters at all.
    /// </summary>
    private void GenerateNextBooster()
    {
        foreach (var category in _picker!.SwitchOffSpentCategories())
            ShowHint(Texts.Get("Bingo.BoostersCategoryUnavailable", Texts.Get(BoosterStock.NameKey(category))));

        _nextBooster = _picker.PickNext();
        _charge!.Restart();
        Button.GeneratedNext(_nextBooster?.boosterType ?? BoosterType.Undefined);
    }

    /// <summary>
    /// Ends when ActivateMagicStickBooster(false) clears the flag; the charge for the next booster
    /// restarts only then.
    /// </summary>
    private IEnumerator WatchMagicStick()
    {
        Button.ShowInUse();
        yield return Wait.While(() => IsMagicStickBoosterActive);
        GenerateNextBooster();
    }
}
