/*
 * Takes a bingo round from the lobby's request to its end. Play stores the request, picks the
 * random seed and opens the join; once a battle is connected, OnRoundStarted takes the entry and
 * StartRound builds the field and announces the start. DeclinePlay gives up a round that is still
 * waiting, and OnExit ends one that was played. Both stop the battle's listeners and clear
 * playerSetting, after which Round throws.
 */
using System.Collections;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Hud;
using Brambleshire.Game.Bingo.Joining;
using Brambleshire.Game.Bingo.Payouts;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.States;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Story.Tutorial.Steps;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>Plays bingo rounds: it joins a battle, takes the entry, starts the round, carries its claims, and leaves it.</summary>
public sealed partial class BingoModule : GameModule
{
    public BingoSettingsSO settingsDB = null!;
    public RewardsViewsContainer rewardsDB = null!;

    /// <summary>One for each column.</summary>
    public List<Colour> bingoColors = [];

    /// <summary>The scripted early rounds, each named "BGS" and the number of rounds started before it.</summary>
    public TutorContainer? bingoLevels;

    public BingoPlaceRewardsContainer bingoPlaceRewardController = null!;
    public LogicAssistant logicAssistant = null!;
    public BoostersAssistant boostersAssistant = null!;

    /// <summary>In the order of dealing.</summary>
    public List<Card> cards { get; } = [];

    /// <summary>
    /// The cards are dealt from it, so it has to be in its final state before Join runs.
    /// </summary>
    public RandomizerSeed rand { get; private set; } = new(0);

    /// <summary>Null between rounds.</summary>
    public PlayBingoArgs? playerSetting { get; private set; }

    /// <summary><see cref="playerSetting"/>, for code that only runs inside a round.</summary>
    public PlayBingoArgs Round => playerSetting ?? throw new InvalidOperationException("No round is being played.");

    public BingoSettingsSO.Difficulty CurrentDifficultySettings => GetDifficulty(Round.cardType);

    /// <summary>
    /// Replaced when a battle starts and left alone by OnExit, so it can still be read after the
    /// round.
    /// </summary>
    public BingoGameRewards BingoGameRewards { get; private set; } = new();

    public BingoModuleAnalyticsData BingoModuleAnalyticsData { get; private set; } = new();

    /// <summary>No dialog lies over the round.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>
    /// Survives the round, unlike playerSetting.
    /// </summary>
    public LogicAssistant.GameType LastPlayedGameMode { get; private set; }

    public BingoUIWindow BingoGMUI => Controller.GameModuleUIWindow ?? throw new InvalidOperationException("The screen is not loaded.");

    public Field Field => BingoGMUI.field;

    private static GameModuleController Controller => Locator.GetService<GameModuleController>();

    private static UserState Player => Locator.GetService<SaveController>().UserState;

    /// <summary>
    /// The cost is per card: at an energyCost of 20, three cards cost 60.
    /// </summary>
    public int GetEnergyCost(Card.CardType cardType, int count) => count * GetDifficulty(cardType).energyCost;

    /// <summary>
    /// The list pattern matches only an empty list, so a single available quest, or a null list,
    /// turns the mode off.
    /// </summary>
    public bool IsDiamondModeActive() =>
        Managers.AssetsManager.GameSettings.isDiamondRushModeEnable && Locator.GetService<QuestsController>().GetAvailableQuests() is [];

    /// <summary>
    /// A game type with no event, or whose event is not an IBingoEvent, gets the common window.
    /// </summary>
    public string GetPlayBingoWindowId(LogicAssistant.GameType gameType) =>
        (Locator.GetService<EventsController>().GetEvent(gameType) as IBingoEvent)?.PlayBingoWindowId ?? WindowsConstants.PLAY_BINGO;

    public override void Play(PlayArgs args)
    {
        var round = (PlayBingoArgs)args;
        base.Play(round);
        App.KeepScreenAwake(true);
        playerSetting = round;
        // Both flags are set afresh, so values left in the arguments do not count.
        // FollowScriptIfAny may still turn them on.
        round.IsOffline = round.IsTutorial;
        round.IsCustomSetIsActive = false;
        LastPlayedGameMode = round.gameType;
        Locator.GetService<EventsController>().OnGameModuleStart();
        Controller.GameModuleBGController.Show();
        Controller.PrepareScreen();
        // A tutorial keeps this seed. In other rounds FollowScriptIfAny or JoinOnline replaces it
        // before any card is dealt.
        rand = new RandomizerSeed(round.tutorId);
        if (!round.IsTutorial)
            FollowScriptIfAny(round);
        // Comes last because it reads IsOffline, and may deal the cards at once.
        OpenJoin(round);
    }

    /// <summary>The player has closed the lobby without playing.</summary>
    public void OnDecline()
    {
        // Closes the client itself rather than bingoServer, since Connect can open it without any
        // join.
        wserver.Close();
        wserver.Exit();
        boostersAssistant.selectedBoosters.Clear();
        Locator.GetService<EventsController>().OnGameModuleExit();
    }

    /// <summary>The player has left the waiting room, or the server has turned them away: back to the lobby.</summary>
    public override void DeclinePlay()
    {
        // The game type is taken out now because playerSetting is already null when the lobby
        // window is reopened below. A second call finds no round and does nothing.
        if (playerSetting is not { gameType: var gameType })
            return;

        boostersAssistant.selectedBoosters.Clear();
        // Declined ends the join for good, whereas Failed would make OnJoinEnded start again with
        // the emulator.
        StopJoin(ConnectToBattleResult.Declined);
        StopListening();
        Controller.GameModuleBGController.Hide();
        Locator.GetService<GameController>().OnGameModuleExit();
        Locator.GetService<TutorController>().StopTutor();
        WindowsController.Instance.CloseWindow(WindowsConstants.BINGO_WAIT_FIELD);
        playerSetting = null;
        base.DeclinePlay();
        WindowsController.Instance.Open(GetPlayBingoWindowId(gameType));
    }

    public override void OnExit(ExitArgs? args = null)
    {
        // Comes before battleSetting is cleared, as a listener still subscribed would read Battle
        // and throw.
        StopListening();
        bingoServer?.Close();
        bingoServer?.Exit();
        // From here on Bingo refuses claims, and a StartRound still waiting for its Init gives up.
        logicAssistant.gameStatus = LogicAssistant.GameStatus.GameFinished;
        logicAssistant.pauseGenerator = false;
        boostersAssistant.selectedBoosters.Clear();
        Field.Clear();
        playerSetting = null;
        battleSetting = null;
        // Raises OnExitAction, whose subscribers therefore find the round and the battle already
        // cleared.
        base.OnExit(args);
        App.KeepScreenAwake(false);
        Locator.GetService<AnalyticsController>().LevelDone();
    }

    /// <summary>Dialogs call this as they open over the round and close again.</summary>
    public void OnFocus(bool status)
    {
        // In an active round a loss of focus goes straight through, but a return of focus must
        // also pass the window check.
        if (!IsActive || (status && WindowsController.Instance.IsSomeWindowOpened(WindowsConstants.TUTOR)))
            return;

        IsFocused = status;
        Field.cardViews.ForEach(view => view.OnFocus(status));
        if (status)
            BingoGMUI.OnFocus();
        else
            BingoGMUI.OnLoseFocus();
    }

    protected override void OnRoundStarted()
    {
        base.OnRoundStarted();
        BingoGameRewards = IsDiamondModeActive() ? new DiamondRushBingoRewards() : new BingoGameRewards();
        BingoModuleAnalyticsData = new BingoModuleAnalyticsData();
        Preferences.SetInt(PreferencesConstants.BINGO_PURCHASED_ADDITITONAL_BALLS, 0);

        // A free entry short-circuits the test, so PayEntry is not called and no coins are taken.
        var isPaid = Round.IsInfinityEnergyActive || PayEntry();
        RoundAnalytics.TrackStart(this);
        if (isPaid)
        {
            StartRoutine(StartRound());
            return;
        }

        // With no rewards there are no results, and the way back is that of any round.
        DebugLogAdvanced.Log(DebugLogType.Important, "Energy < cost");
        logicAssistant.gameStatus = LogicAssistant.GameStatus.GameFinished;
        Locator.GetService<ApplicationStateMachine>().Enter<ReturnToMetaGameState>();
    }

    protected override void Update()
    {
        // Penalties such as the one Bingo gives for a bad call run down here by each frame's
        // elapsed time.
        foreach (var card in cards)
            card.ServePenalty(Clock.DeltaTime);
    }

    private BingoSettingsSO.Difficulty GetDifficulty(Card.CardType cardType) =>
        settingsDB.GetDifficulty(cardType) ?? throw new InvalidOperationException($"There is no difficulty for the card type {cardType}.");

    private void FollowScriptIfAny(PlayBingoArgs round)
    {
        // After two started games this looks for "BGS2". Without that tutor, or without a
        // PlayBingoAX in it, the round stays as it was.
        var tutor = bingoLevels?.GetTutor($"BGS{Player.ProfileBlock.BingoGamesStarted}");
        if (tutor?.actions.OfType<PlayBingoAX>().FirstOrDefault() is not { } script)
            return;

        // Copied, so that changes to the round's list leave the script's own untouched.
        round.generatedNumbers = [.. script.generatedNumbers];
        round.IsOffline = round.IsCustomSetIsActive = true;
        rand = new RandomizerSeed(script.tutorId);
    }

    /// <summary>
    /// The result of SubCurrency decides whether OnRoundStarted goes on to StartRound.
    /// </summary>
    private bool PayEntry() => Player.SubCurrency(
        CurrencyIds.Coins,
        GetEnergyCost(Round.cardType, Round.countCards),
        new BaseReceiveRewardData(ProductMotionTriggerType.PrelevelWindow, $"PrelevelStart_{Round.gameType}"));

    private IEnumerator StartRound()
    {
        yield return logicAssistant.Init();
        // The round may have been left during Init; going on would build a field for a round that
        // is gone.
        if (logicAssistant.gameStatus == LogicAssistant.GameStatus.GameFinished)
            yield break;

        Field.Node.SetActive(true);
        Field.Init();
        BingoGMUI.UpdatePanelView();
        BingoGMUI.CreateUsersPanel();
        Field.PlayShow();
        yield return Wait.EndOfFrame;

        boostersAssistant.Init();
        // Set directly, so the views get no OnFocus call at the start.
        IsFocused = true;
        yield return Announce("Bingo.Ready", AudioConstants.UI_READY);
        yield return Announce("Bingo.Go", AudioConstants.UI_GO);
    }

    /// <summary>
    /// Not an iterator itself: the sound plays at the call, and the hint's routine is handed back
    /// for StartRound to wait on.
    /// </summary>
    private IEnumerator Announce(string textKey, string sound)
    {
        Managers.AudioManager.PlayAudioClip(sound, SoundSourceListType.Core);
        return BingoGMUI.ShowBigHint(Texts.Get(textKey));
    }
}
