/*
 * Calls the round's balls and prompts the player about numbers left unmarked. While the status is
 * InGame, Update takes a ball from the front of the battle's queue at every interval, or ends the
 * round when bingos or balls run out. Bought balls come from the same queue, but through the
 * CallExtraBalls routine, since Update stands still once the status is RoundIsOver. Both go
 * through CallNextBall to AddGeneratedNumber, which Init also uses for the balls that were out
 * before the start.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Bingo.Round;

public sealed partial class LogicAssistant
{
    /// <summary>A player who has finished no more rounds than this is helped sooner.</summary>
    private const int BeginnersRounds = 2;
    private const float QuickHintSeconds = 1;

    /// <summary>
    /// Init sets this to the current time, so the first ball waits a full interval. CallExtraBalls
    /// keeps its own time and does not touch it.
    /// </summary>
    private double _lastTimeBallShot;

    /// <summary>The balls called so far, in order.</summary>
    public List<int> generatedNumbers { get; } = [];

    /// <summary>How many times extra balls were bought in this round.</summary>
    public int additionalRound { get; private set; }

    /// <summary>The extra balls that are still to be called.</summary>
    public int AdditionalNumbers { get; private set; }

    public bool IsAdditionalRound { get; private set; }

    private float BallInterval => GetGeneratorAwaitTime(Module.Round.gameType);

    /// <summary>The seconds between two balls.</summary>
    public float GetGeneratorAwaitTime(GameType gameType)
    {
        if (Locator.GetService<ServerController>().BingoSettings is { } paces)
        {
            foreach (var pace in paces)
            {
                // The first entry for the game type decides. A timer of zero or less falls back to
                // the offline wait, as do missing settings or a type that is not listed.
                if (pace.type == gameType)
                    return pace.generatorTimer > 0 ? pace.generatorTimer : Module.settingsDB.offlineGeneratorWaitTime;
            }
        }

        return Module.settingsDB.offlineGeneratorWaitTime;
    }

    /// <summary>Calls a ball; a quiet one is not announced.</summary>
    public void AddGeneratedNumber(int number, bool quiet)
    {
        Hud.AddGeneratedNumber(number, quiet);
        if (Module.settingsDB.showHintNumber > 0)
            StartRoutine(PromptLater(number));
        // Raised before the number joins generatedNumbers, so a listener does not find it there
        // yet.
        OnNumberGenerated?.Invoke(number);
        Module.BingoModuleAnalyticsData.NewBallDrop(reset: false);
        generatedNumbers.Add(number);
        // Counted after the add, so the first ball has position 1.
        RoundAnalytics.TrackBall(generatedNumbers.Count, number);
        Module.TrySimulateOfflineBingoWin();
    }

    public void StartAdditionalRound(AdditionaRoundData data)
    {
        if (gameStatus == GameStatus.GameFinished)
            return;

        AdditionalNumbers += data.AdditionalBallsCount;
        additionalRound++;
        StartRoutine(CallExtraBalls());
        Module.BingoModuleAnalyticsData.BuyAddBalls();
        if (data.BoosterType != BoosterType.Undefined)
            Module.boostersAssistant.SpawnBooster(data.BoosterType, false);
        // OfferExtraBalls made the field unclickable before the offer.
        Module.Field.IsClickable = true;
    }

    protected override void Update()
    {
        if (gameStatus != GameStatus.InGame || Module.battleSetting is not { } battle || Clock.Time <= _lastTimeBallShot + BallInterval)
            return;

        // Moves on even when pauseGenerator holds the ball back, so after a pause the next ball
        // waits for the next tick.
        _lastTimeBallShot = Clock.Time;
        // Used-up bingos are checked before an empty queue, because EndRound may still offer extra
        // balls while FinishRound goes straight to the pay.
        if (bingosLeft <= 0)
            EndRound();
        else if (battle.bb.Count == 0)
            FinishRound(force: false);
        else if (!pauseGenerator)
            CallNextBall();
    }

    private void CallNextBall()
    {
        var queue = Module.Battle.bb;
        // Callers check first that the queue is not empty; an empty one would throw here.
        var number = queue[0];
        queue.RemoveAt(0);
        AddGeneratedNumber(number, quiet: false);
    }

    private IEnumerator CallExtraBalls()
    {
        Hud.OnAdditionalRoundStarted();
        IsAdditionalRound = true;
        for (; AdditionalNumbers > 0; AdditionalNumbers--)
        {
            yield return Wait.Seconds(BallInterval);
            if (Module.Battle.bb.Count == 0)
            {
                RoundHints.Show("Bingo.AllBallsFell");
                // Force is needed because the status is normally RoundIsOver by now, and
                // FinishRound would otherwise return.
                FinishRound(force: true);
                yield break;
            }

            CallNextBall();
        }

        Hud.OnAdditionalRoundEnded();
        // Leaves one more interval to mark the last ball. The flag is cleared after it, or
        // OfferExtraBalls would give up without a new offer.
        yield return Wait.Seconds(BallInterval);
        IsAdditionalRound = false;
        EndRound();
    }

    private IEnumerator PromptLater(int number)
    {
        yield return Wait.Seconds(HintDelay());
        // Looks at the cells after the delay, so numbers marked in the meantime are not prompted.
        foreach (var cardView in Module.Field.cardViews)
        {
            if (!cardView.card.IsWon && cardView.GetNumberView(number) is { selected: false } cell)
                cell.Prompt();
        }
    }

    private float HintDelay()
    {
        // Bought balls or an active hint booster outrank the beginner's delay.
        if (additionalRound > 0 || Player.TimeLimitedCurrenciesBlock.IsActive(TimeLimitedCurrencyIds.HintBooster))
            return QuickHintSeconds;

        var isBeginner = Player.ProfileBlock.BingoGamesPlayed <= BeginnersRounds && Module.Round.IsDefaultGameType();
        return isBeginner ? Module.settingsDB.showHintInTutorTime : Module.settingsDB.showHintNumber;
    }
}
