/*
 * Builds the parameters of a round's analytics events and hands them to the AnalyticsController
 * through Send. The start, the balls and the screen orientation are sent whatever the player's
 * experience. Cards, bingo claims and rivals' bingos go through SendIfWatched, which drops them
 * once the player has finished more than WatchedRounds rounds. Nothing is stored here; the
 * player's level and round count are read from the saved state at each call.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Bingo.Round;

/// <summary>The events that a round reports.</summary>
public static class RoundAnalytics
{
    /// <summary>The details of play are reported only until the player has finished more rounds than this.</summary>
    private const int WatchedRounds = 15;

    private static UserState Player => Locator.GetService<SaveController>().UserState;

    /// <summary>The parameters that say which round this is, and with which boosters it was entered.</summary>
    public static Dictionary<string, object?> Describe(BingoModule module) => new()
    {
        ["level"] = Player.UserProfile.Level,
        ["type"] = module.IsDiamondModeActive() ? 0 : (int)module.Round.gameType,
        ["cards"] = module.Round.countCards,
        ["game_level"] = (int)module.Round.cardType,
        ["booster_common"] = Took(module, BoosterCategory.SimpleBoosters),
        ["booster_rare"] = Took(module, BoosterCategory.AdvancedBoosters),
        ["booster_epic"] = Took(module, BoosterCategory.PremiumBoosters),
    };

    public static void TrackStart(BingoModule module)
    {
        Send(AnalyticsConstants.BINGO_START, Describe(module));
        TrackOrientation("inBingo");
    }

    /// <summary>
    /// The mode names the moment: inBingo at the start, then bingoWin or bingoLose from
    /// LogicAssistant.CountPlayedRound.
    /// </summary>
    public static void TrackOrientation(string gameMode) => Send(AnalyticsConstants.DEVICE_ORIENTATION, new()
    {
        ["game_mode"] = gameMode,
        ["orientation"] = (int)WindowsController.Instance.OrientationManager.ScreenOrientation,
    });

    public static void TrackBall(int position, int number) =>
        Send(AnalyticsConstants.BALL_SHOWED, new() { ["ball_position"] = position, ["number"] = number });

    /// <summary>
    /// Keys count from one, so the card with index 0 is reported as card1, its numbers joined by
    /// commas. Two cards with the same index would throw, even for a player who is no longer
    /// watched, since the dictionary is built before that check.
    /// </summary>
    public static void TrackCards(IEnumerable<Card> cards) => SendIfWatched(
        AnalyticsConstants.PLAYER_CARDS,
        cards.ToDictionary(card => $"card{card.index + 1}", object? (card) => string.Join(',', card.numbers.Cast<int>())));

    public static void TrackClaim(bool isWin) => SendIfWatched(AnalyticsConstants.PRESS_BINGO, new() { ["is_win"] = isWin ? 1 : 0 });

    public static void TrackRivalBingo(int bingosLeft) =>
        SendIfWatched(AnalyticsConstants.RIVAL_BINGO, new() { ["bingo_left"] = bingosLeft });

    /// <summary>
    /// Gives 1 if a booster of the category was selected, otherwise 0.
    /// </summary>
    private static int Took(BingoModule module, BoosterCategory category) =>
        module.boostersAssistant.selectedBoosters.Contains(category) ? 1 : 0;

    private static void SendIfWatched(string name, Dictionary<string, object?> parameters)
    {
        // The limit is inclusive: with 15 finished rounds the event is still sent, with 16 it is
        // dropped.
        if (Player.ProfileBlock.BingoGamesPlayed <= WatchedRounds)
            Send(name, parameters);
    }

    private static void Send(string name, Dictionary<string, object?> parameters) =>
        Locator.GetService<AnalyticsController>().SendCustomEvent(name, parameters);
}
