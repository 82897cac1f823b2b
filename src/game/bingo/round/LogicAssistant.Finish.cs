/*
 * Brings a round to its end and pays for it. EndRound finishes at once if all cards are won;
 * otherwise OfferExtraBalls opens the round-over window or finishes a frame later. FinishRound
 * lets a round through once and starts FinishGame, which sets the final status, gathers the
 * rewards, lets the mechanics finish, hides the field, then counts, pays and saves before it
 * leaves for the meta game. The rewards wait in Module.BingoGameRewards between GatherRewards and
 * ReceiveRewards.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.States;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Story.Photos;

namespace Brambleshire.Game.Bingo.Round;

public sealed partial class LogicAssistant
{
    /// <summary>How long the player may look at the finished cards.</summary>
    private const float LastLookSeconds = 2;

    /// <summary>The battle has no bingos left: offers extra balls, if they could still win a card.</summary>
    public void EndRound()
    {
        // RoundIsOver is let in too, because CallExtraBalls comes back here after the bought
        // balls, and a new offer may follow.
        if (gameStatus is not (GameStatus.InGame or GameStatus.RoundIsOver))
            return;

        if (!IsAdditionalRound)
            Hud.BlockRaycast(true);

        if (Module.cards.TrueForAll(card => card.IsWon))
        {
            FinishRound(force: true);
            return;
        }

        StartRoutine(OfferExtraBalls());
        gameStatus = GameStatus.RoundIsOver;
    }

    /// <summary>Finishes the game and pays for it, once. Without force, only while the battle's balls are being called.</summary>
    public void FinishRound(bool force)
    {
        if (gameStatus == GameStatus.GameFinished || (gameStatus != GameStatus.InGame && !force))
            return;

        // Ends waiting prompts, offers and extra balls. It has to come before FinishGame starts,
        // or it could stop that as well.
        StopRoutines();
        StartRoutine(FinishGame());
    }

    private static void CountPlayedRound(bool hasWon)
    {
        var cards = Module.cards.Count;
        Player.ProfileBlock.CardsPlayed += cards;
        RoundTasks.CountRound(cards);
        // Counts the types outside 1 to 3 as events: halloween (15) counts, defaultMiddle (2) does
        // not.
        if (Module.Round.gameType is < GameType.defaultJunior or > GameType.defaultSenior)
            Player.ProfileBlock.EventsPlayed++;
        RoundAnalytics.TrackOrientation(hasWon ? "bingoWin" : "bingoLose");
        Locator.GetService<AchievementsController>().AddPoints(AchievementsIds.SkilledPlayer);
    }

    private static void ReceiveRewards()
    {
        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.BingoFinish, $"BingoFinishGameType_{Module.Round.gameType}");
        foreach (var reward in Module.BingoGameRewards.Rewards)
            reward.Receive(cause);
        // Saved once, after the last reward. CountPlayedRound has run by then, so its counts are
        // in the same save.
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }

    private IEnumerator OfferExtraBalls()
    {
        yield return null;
        if (IsAdditionalRound)
            yield break;

        Module.Field.IsClickable = false;
        WindowsController.Instance.CloseAllSpawnedWindows();
        // With a BallCount of 40, 35 visible balls open the window, while 40 finish the round.
        if (Hud.GetVisibledBallsCount() < Module.CurrentDifficultySettings.BallCount)
        {
            WindowsController.Instance.OpenImmediate(WindowsConstants.BINGO_ROUND_OVER);
            yield break;
        }

        FinishRound(force: true);
        Hud.boosterBtn.ActivateReadyParticle(true);
    }

    private IEnumerator FinishGame()
    {
        // Set first, so that Update, StartAdditionalRound and further FinishRound calls do nothing
        // from here on.
        gameStatus = GameStatus.GameFinished;
        IsAdditionalRound = false;
        Hud.BlockRaycast(true);
        EventsHandler.Instance.Call<IGameFinishedHandler>(handler => handler.OnGameFinished());
        logics.ForEach(logic => logic.PreDestroy());
        // Counts rounds in a row without a bingo: 2 becomes 3 after another such round, and any
        // bingo puts it back to 0.
        Player.BingoLostCounter = MyBingos == 0 ? Player.BingoLostCounter + 1 : 0;
        // Must run before logics is cleared, because the photo part is found through that list.
        GatherRewards();

        foreach (var logic in logics)
            yield return logic.FinishLogic();
        logics.Clear();
        Module.Field.IsClickable = false;
        yield return Wait.Seconds(LastLookSeconds);

        // PlayHide starts the animation and returns the seconds to wait for it.
        yield return Wait.Seconds(Module.Field.PlayHide());

        Hud.HideAllElements();
        CountPlayedRound(MyBingos > 0);
        ReceiveRewards();
        Locator.GetService<ApplicationStateMachine>().Enter<ReturnToMetaGameState>();
    }

    private void GatherRewards()
    {
        var rewards = Module.BingoGameRewards;
        // Empties the list first, so that no earlier rewards are paid again.
        rewards.Clear();
        rewards.AddRange(rewards.GenerateRewards());
        if (GetLogic<StoryPhotoPartLogic>() is { CanReceiveReward: true, Reward: { } photoPart })
            rewards.Add(photoPart);
    }
}
