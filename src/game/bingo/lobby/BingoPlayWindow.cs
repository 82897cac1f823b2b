/*
 * Collects the choices for a round in Setting and hands them to the bingo module when Play is
 * pressed. BeforeOnOpen settles the game mode, then OnOpen corrects the saved card count, restores
 * the card type and count, and connects to the battle server for the countdown. Each later choice
 * is written both to Setting, for this round, and to UserState, from which the next lobby restores
 * it. Costs are redrawn from Setting after each such change. Booster slots report their purchases
 * here, and the window either starts a refill or points the player to the bank.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Boosters.Shop;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Currencies;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The lobby, where the player chooses the cards and the boosters of a round. An event's lobby derives from it.</summary>
public class BingoPlayWindow : BaseWindow<BingoPlayWindowData>
{
    private const int FreeCardCount = 2;
    /// <summary>
    /// Compared with a zero-based location index: 0 and 1 have the extra cards locked, 2 and above
    /// have them open.
    /// </summary>
    private const int LocationWithAllCards = 2;
    private const float CardsLockedDimming = 5;

    public BingoPlayBoosterView simple = null!;
    public BingoPlayBoosterView advanced = null!;
    public BingoPlayBoosterView premium = null!;

    /// <summary>The button that starts the round.</summary>
    public Node play = null!;

    /// <summary>Hidden until the win streak puts its badge there.</summary>
    public Node streakRoot = null!;

    [Authored] private CardPlayWindow[] _cards = [];
    [Authored] private Node[] _locksOnCards = [];
    [Authored] private Label _energy = null!;
    [Authored] private Node _playCoin = null!;

    /// <summary>The Play button's own word, which gives way when the cost label says it.</summary>
    [Authored] private Node _playCaption = null!;
    [Authored] private Node _playBEnergyInfinityIcon = null!;
    [Authored] private InGameCurrencyView _coins = null!;
    [Authored] private BingoChestLevelView _chestLevelView = null!;
    [Authored] private LobbyCountdown _countdown = null!;

    /// <summary>The game modes' events, sorted, as they stood when the lobby opened.</summary>
    protected List<BaseEvent> availableEvents = [];

    private CardTypeChoice _cardType = null!;
    /// <summary>
    /// Set by LockExtraCards on opening and read by OnChangeCardCount, so the lock must be settled
    /// before any count is chosen.
    /// </summary>
    private bool _areExtraCardsLocked;

    [Authored] public Grid GridLayoutGroup { get; private set; } = null!;

    /// <summary>The choices so far.</summary>
    protected BingoModule.PlayBingoArgs Setting { get; } = new();

    /// <summary>
    /// Read before BeforeOnOpen overwrites LastPlayedGameMode, which is the answer when the window
    /// was opened without data.
    /// </summary>
    protected virtual LogicAssistant.GameType AskedGameType => HasData ? Data.GameType : UserState.LastPlayedGameMode;

    private static BingoModule Module => BingoModule.Instance;

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    /// <summary>
    /// Asked afresh on each read, so the right may run out while the lobby is open. ShowCosts draws
    /// the state of its moment, and OnClickPlay checks again.
    /// </summary>
    private static bool IsEntryFree => UserState.TimeLimitedCurrenciesBlock.IsActive(TimeLimitedCurrencyIds.InfinityEnergy);

    private BingoSettingsSO.Difficulty Difficulty => Module.settingsDB.GetDifficulty(Setting.cardType)
        ?? throw new InvalidOperationException($"The card type {Setting.cardType} has no settings.");

    /// <summary>
    /// The price of the whole choice, type and count together. It is named energy in places but is
    /// compared with the player's coins.
    /// </summary>
    private int Cost => Module.GetEnergyCost(Setting.cardType, Setting.countCards);

    public virtual void OnClickPlay()
    {
        Locator.GetService<AnalyticsController>().SendCustomEvent(AnalyticsConstants.OnClickPlay, new() { ["t"] = 1 });
        // Only compares the balance with the cost; this method itself deducts nothing. On a
        // shortage the lobby stays open with its choices intact.
        if (!IsEntryFree && !UserState.EnoughCurrency(CurrencyIds.Coins, Cost))
        {
            CoinShortage.OfferBank("BingoPlayClickPlay");
            return;
        }

        Setting.IsInfinityEnergyActive = IsEntryFree;
        var infinite = Module.boostersAssistant.ActiveInifinityBoosters;
        // The list belongs to the module and outlives this window, so it is emptied before the
        // categories with a running time-limited currency are added. Otherwise an expired one from
        // an earlier round would stay in it.
        infinite.Clear();
        infinite.AddRange(Enum.GetValues<BoosterCategory>()
            .Select(CurrencyConverter.GetTimeLimitedCurrencyId)
            .Where(UserState.TimeLimitedCurrenciesBlock.IsActive));

        WindowsController.Instance.DropQueue();
        Close();
        Module.Play(Setting);
        EarlyRoundsFunnel.Track(EarlyRoundsFunnel.Moment.PlayPressed);
    }

    public virtual void OnChangeCardCount(int count)
    {
        // With the lock on, 2 passes and 3 only brings up the message. The return comes before any
        // state changes, so the earlier count stays chosen.
        if (count > FreeCardCount && _areExtraCardsLocked)
        {
            var message = new InfoWindowIncomingData(Texts.Get("CardsLocked"), CardsLockedDimming, isLocalized: false);
            WindowsController.Instance.OpenImmediate(WindowsConstants.INFO, message);
            return;
        }

        // RestoreChoices passes in the saved count itself, so opening the lobby makes no click.
        if (count != UserState.CardsCount)
            Managers.AudioManager.PlayAudioClip(AudioConstants.BTN_CLICK);
        UserState.CardsCount = Setting.countCards = count;
        // Buttons are matched by their own Count, not by their place in the array.
        Array.ForEach(_cards, card => card.Select(card.Count == count));
        ShowCosts();
    }

    public void OnNextCardType() => MoveCardType(1);

    public void OnPrevCardType() => MoveCardType(-1);

    public void OnChestBClick() => WindowsController.Instance.OpenImmediate(
        WindowsConstants.CHEST_INFO_WINDOW, new ChestInfoWindowData { Reward = ChestReward.Create(Difficulty.chestType) });

    public void BtnEventInfoClick()
    {
        // A mode that has not started has no record for its window to show.
        if (availableEvents.Find(mode => mode is IBingoEvent bingo && bingo.BingoGameType == Setting.gameType) is not { SaveData: not null } mode)
            return;

        mode.OpenEventWindow(immediately: true, new EventIncomingData { Event = mode });
        Close();
    }

    public void OnClickAddByCoins(BuyBoosterCallbackData purchase)
    {
        if (!purchase.IsUserTriedToPurchase)
            return;

        // A first check, made before the coins fly. The payment itself comes after the flight,
        // where BoosterRefill tests it again.
        if (purchase.IsPurchasePossible(UserState))
            BoosterRefill.Start(purchase, _coins.icon, SlotOf(purchase.BoosterCategoty).icon);
        else
            CoinShortage.HintThenBank("BingoPlayOnClickAddByCoins");
    }

    public override void OnDecline()
    {
        base.OnDecline();
        Module.OnDecline();
    }

    /// <summary>Turning the screen plays the opening again, for the new shape.</summary>
    public override void OnPortraitModeEnable() => ReplayOpenAnimation();

    /// <inheritdoc cref="OnPortraitModeEnable"/>
    public override void OnLandscapeModeEnable() => ReplayOpenAnimation();

    public override void OnBackButtonClick()
    {
        // The back button does nothing while a tutorial runs, so the player cannot leave its steps
        // this way.
        if (!Locator.GetService<TutorController>().isTutorRunning)
            OnDecline();
    }

    protected override void BeforeOnOpen()
    {
        base.BeforeOnOpen();
        var asked = AskedGameType;
        // A mode of none, whether asked for or remembered, falls back to the default from the
        // settings. Everything after this can count on a real choice in Setting.
        Setting.gameType = asked == LogicAssistant.GameType.none ? UserState.GetDefaultGameType(Module.settingsDB) : asked;
        UserState.LastPlayedGameMode = Setting.gameType;
    }

    protected override void OnOpen()
    {
        var locationIndex = Locator.GetService<QuestsController>().GetCurrentLocationIndex();
        // Must come before RestoreChoices. A saved count above the lock would otherwise be refused
        // by OnChangeCardCount, which would show the message and leave Setting without the
        // restored count.
        LockExtraCards(locationIndex);
        simple.ParentWindow = advanced.ParentWindow = premium.ParentWindow = this;
        Locator.GetService<TutorController>().TryStartTutor("NChAbl");
        RestoreChoices(locationIndex);
        availableEvents = Locator.GetService<EventsController>().GetSortedGameModeEvents();
        EarlyRoundsFunnel.Track(EarlyRoundsFunnel.Moment.LobbyOpened);

        Locator.GetService<ServerController>().Ping();
        // Init gives the countdown its game type, which Follow needs for its subscription, so it
        // precedes the connection.
        _countdown.Init(Setting.gameType, UserState.ProfileBlock.BingoGamesPlayed);
        // Module.wserver is read when the callback runs, not when Connect is called.
        Module.Connect(() => _countdown.Follow(Module.wserver));

        Locator.GetService<EventsController>().OnGameModuleStart();
        EventsHandler.Instance.Call<IWindowOpenHandler>(handler => handler.OnOpen(this));
    }

    private void LockExtraCards(int locationIndex)
    {
        // A lobby with no lock marks authored has no locked cards, whatever the location.
        _areExtraCardsLocked = locationIndex < LocationWithAllCards && _locksOnCards.Length > 0;
        Array.ForEach(_locksOnCards, mark => mark.SetActive(_areExtraCardsLocked));
        // A saved count outside the range becomes 1, not the nearest limit: with the lock on, a
        // saved 4 exceeds 2 and turns into 1.
        if (UserState.CardsCount < 1 || UserState.CardsCount > (_areExtraCardsLocked ? FreeCardCount : _cards.Length))
            UserState.CardsCount = 1;
    }

    private void RestoreChoices(int locationIndex)
    {
        var isDiamondMode = Module.IsDiamondModeActive();
        // A saved type that is not unlocked here falls back to the first one. UserState keeps the
        // old value until the player moves the choice.
        _cardType = new CardTypeChoice((Card.CardType)UserState.CardType, locationIndex, isDiamondMode);
        _chestLevelView.Init(locationIndex, isDiamondMode);
        // The type goes first, because OnChangeCardCount ends in ShowCosts, which prices by
        // Setting.cardType.
        ApplyCardType();
        OnChangeCardCount(UserState.CardsCount);
    }

    private void MoveCardType(int step)
    {
        // Wraps at both ends: with three types, a step up from position 2 gives (2 + 1 + 3) % 3 =
        // 0. With a single type the choice stays put, though the sound and clips still play.
        _cardType.Move(step);
        UserState.CardType = (int)_cardType.Current;
        ApplyCardType();
        ShowCosts();

        Managers.AudioManager.PlayAudioClip(AudioConstants.BTN_CLICK);
        Array.ForEach(_cards, card => card.PlayChestChange());
        _chestLevelView.PlayChange();
    }

    /// <summary>
    /// Leaves the costs alone, so a caller must see to ShowCosts afterwards.
    /// </summary>
    private void ApplyCardType()
    {
        // Set first, since Difficulty looks up its settings by this value and throws if there are
        // none.
        Setting.cardType = _cardType.Current;
        var icon = Locator.GetService<SpritesManager>().ChestContainer.GetIcon(Difficulty.chestType);
        Array.ForEach(_cards, card => card.ShowChest(icon));
        _chestLevelView.ShowChest(Difficulty, icon);
        _chestLevelView.ShowLevel(_cardType.Position, _cardType.UnlockedCount);
    }

    private void ShowCosts()
    {
        var isFree = IsEntryFree;
        // Each button shows the price for its own count, while the Play button shows Cost for the
        // chosen one.
        foreach (var card in _cards)
            card.ShowCost(Module.GetEnergyCost(Setting.cardType, card.Count), isFree);

        if (isFree)
            _energy.SetKey("Main.play");
        else
            _energy.SetNumber(Cost);
        _playCaption.SetActive(!isFree);
        _playCoin.SetActive(!isFree);
        _playBEnergyInfinityIcon.SetActive(isFree);
    }

    /// <summary>
    /// Any category other than premium and advanced goes to the simple slot, the same fallback as
    /// in BoosterRefill.RewardOf.
    /// </summary>
    private BingoPlayBoosterView SlotOf(BoosterCategory category) => category switch
    {
        BoosterCategory.PremiumBoosters => premium,
        BoosterCategory.AdvancedBoosters => advanced,
        _ => simple,
    };
}
