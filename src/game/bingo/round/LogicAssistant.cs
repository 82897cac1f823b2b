using System.Collections;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Hud;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Story.Photos;

namespace Brambleshire.Game.Bingo.Round;

/// <summary>Runs one round, from its first ball to its rewards.</summary>
public sealed partial class LogicAssistant : Component
{
    private const int FewBingosLeft = 5;

    /// <summary>No ball is called while this is set.</summary>
    [NotAuthored] public bool pauseGenerator;

    /// <summary>The player left the round by its exit button.</summary>
    [NotAuthored] public bool exitBingoFromSettings;

    public event Action<GameStatus>? OnGameStatusChange;

    public event Action<int>? OnNumberGenerated;

    public enum GameStatus
    {
        InGame = 0,

        /// <summary>The battle's bingos are used up, and extra balls are on offer or being called.</summary>
        RoundIsOver = 1,

        /// <summary>Never entered.</summary>
        RoundIsFinish = 2,
        GameFinished = 3,
    }

    public GameStatus gameStatus
    {
        get;
        set
        {
            field = value;
            OnGameStatusChange?.Invoke(value);
        }
    }

    /// <summary>The bingos that the battle still has to give, to anyone.</summary>
    public int bingosLeft
    {
        get;
        set
        {
            field = value;
            Hud.ShowBingosLeft(Math.Max(0, value));
            var warning = value == 1 ? AudioConstants.UI_LEFT1 : AudioConstants.UI_LEFT2;
            if (value <= FewBingosLeft)
                Managers.AudioManager.PlayAudioClip(warning, SoundSourceListType.Core);
        }
    }

    /// <summary>The place in the battle of each of the player's bingos.</summary>
    public List<int> MyPlaces { get; } = [];

    public int MyBingos { get; private set; }

    /// <summary>Extra coins of the round, on top of the base and the bingos.</summary>
    public int MyCoins
    {
        get;
        set
        {
            field = value;
            Hud.UpdatePanelView();
        }
    }

    /// <summary>Extra stars of the round, on top of the base and the bingos.</summary>
    public int MyStars
    {
        get;
        set
        {
            field = value;
            Hud.UpdatePanelView();
        }
    }

    public List<BaseMechanicLogic> logics { get; } = [];

    private static BingoModule Module => BingoModule.Instance;

    private static BingoUIWindow Hud => Module.BingoGMUI;

    private static UserState Player => Locator.GetService<SaveController>().UserState;

    /// <summary>Starts the round. It ends when the mechanics are ready for the field to be built.</summary>
    public IEnumerator Init()
    {
        generatedNumbers.Clear();
        MyPlaces.Clear();
        MyBingos = AdditionalNumbers = additionalRound = 0;
        MyCoins = MyStars = 0;
        exitBingoFromSettings = false;
        _lastTimeBallShot = Clock.Time;
        gameStatus = GameStatus.InGame;

        // The ball clock runs while the mechanics load, and must not find the last round's count.
        bingosLeft = Module.Battle.bl;
        yield return InitLogics();

        foreach (var number in Module.Battle.sn)
            AddGeneratedNumber(number, quiet: true);
        Player.ProfileBlock.BingoGamesStarted++;
    }

    public bool ContainsLogic<T>() where T : BaseMechanicLogic => GetLogic<T>() is not null;

    public T? GetLogic<T>() where T : BaseMechanicLogic => logics.OfType<T>().FirstOrDefault();

    public float GetRewardCoef() => 1;

    /// <summary>What the screen shows as the round's pay so far: one card's base, the extras and the bingos.</summary>
    public int GetAmountReward(CurrencyIds currency)
    {
        var row = Module.CurrentDifficultySettings;
        return currency switch
        {
            CurrencyIds.Coins => row.coinsBase + MyCoins + MyBingos * row.coinsPerBingo,
            CurrencyIds.StoryStars => row.starsBase + MyStars + MyBingos * row.starsPerBingo,
            CurrencyIds.Energy => MyBingos * row.energyPerBingo,
            _ => 0,
        };
    }

    /// <summary>Counts a card that the caller has marked as won.</summary>
    public void BingoWin(Card card)
    {
        MyBingos++;
        EventsHandler.Instance.Call<ICollectBingoHandler>(handler => handler.OnBingoCollected(card.index));
        RoundTasks.CountBingo(MyBingos);
        Locator.GetService<ChestsController>().GetChestStreak(Module.CurrentDifficultySettings.chestType)?.Add();
        Hud.UpdatePanelView();
        Hud.AddWinUser(new UserData { id = Module.PlayerId });
        Managers.AudioManager.PlayWinBingoClip();
        if (MyBingos >= Module.cards.Count)
            FinishRound(force: true);
        Locator.GetService<AchievementsController>().AddPoints(AchievementsIds.BingoMaster);
    }

    private IEnumerator InitLogics()
    {
        logics.Clear();
        if (RoundMechanics.Create(Module.Round.gameType) is { } mechanic)
            logics.Add(mechanic);
        var storyPhoto = new StoryPhotoPartLogic();
        if (storyPhoto.IsActive)
            logics.Add(storyPhoto);

        foreach (var logic in logics.ToArray())
            yield return logic.Init();
    }
}
