namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>Reports a new player's way through the windows of the third to fifth round, as steps of the tutorial's funnel.</summary>
public static class EarlyRoundsFunnel
{
    private const int LastRound = 5;

    // By the number of finished rounds, which has already risen when the results open.
    private static readonly Dictionary<(Moment, int), int> Steps = new()
    {
        [(Moment.LobbyOpened, 2)] = 67,
        [(Moment.PlayPressed, 2)] = 68,
        [(Moment.ResultsOpened, 3)] = 69,
        [(Moment.ResultsLeft, 3)] = 70,
        [(Moment.LobbyOpened, 3)] = 71,
        [(Moment.PlayPressed, 3)] = 72,
        [(Moment.ResultsOpened, 4)] = 73,
        [(Moment.ResultsLeft, 4)] = 74,
        [(Moment.LobbyOpened, 4)] = 75,
        [(Moment.PlayPressed, 4)] = 76,
        [(Moment.RoomOpened, 4)] = 77,
        [(Moment.RoomDeclined, 4)] = 78,
        [(Moment.RoomClosed, 4)] = 79,
        [(Moment.ResultsOpened, LastRound)] = 80,
        [(Moment.ResultsLeft, LastRound)] = 81,
    };

    public enum Moment
    {
        LobbyOpened,
        PlayPressed,
        RoomOpened,
        RoomDeclined,
        RoomClosed,
        ResultsOpened,
        ResultsLeft,
    }

    public static void Track(Moment moment)
    {
        var finishedRounds = Locator.GetService<SaveController>().UserState.ProfileBlock.BingoGamesPlayed;
        if (!Steps.TryGetValue((moment, finishedRounds), out var step))
            return;

        var analytics = Locator.GetService<AnalyticsController>();
        analytics.TrackTutorialState(step);
        if ((moment, finishedRounds) is (Moment.ResultsLeft, LastRound))
            analytics.TrackTutorComplete();
    }
}
