namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>Reports a new player's way through the windows of the third to fifth round, as steps of the tutorial's funnel.</summary>
public static class EarlyRoundsFunnel
{
    private const int LastRound = 5;

    // By the number of finished rounds, which has already risen when the results open. The key is a plain number, as a table keyed
    // by the game's own enum would be compiled on the spot when the lobby first opens.
    private static readonly Dictionary<int, int> Steps = new()
    {
        [Key(Moment.LobbyOpened, 2)] = 67,
        [Key(Moment.PlayPressed, 2)] = 68,
        [Key(Moment.ResultsOpened, 3)] = 69,
        [Key(Moment.ResultsLeft, 3)] = 70,
        [Key(Moment.LobbyOpened, 3)] = 71,
        [Key(Moment.PlayPressed, 3)] = 72,
        [Key(Moment.ResultsOpened, 4)] = 73,
        [Key(Moment.ResultsLeft, 4)] = 74,
        [Key(Moment.LobbyOpened, 4)] = 75,
        [Key(Moment.PlayPressed, 4)] = 76,
        [Key(Moment.RoomOpened, 4)] = 77,
        [Key(Moment.RoomDeclined, 4)] = 78,
        [Key(Moment.RoomClosed, 4)] = 79,
        [Key(Moment.ResultsOpened, LastRound)] = 80,
        [Key(Moment.ResultsLeft, LastRound)] = 81,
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
        if (!Steps.TryGetValue(Key(moment, finishedRounds), out var step))
            return;

        var analytics = Locator.GetService<AnalyticsController>();
        analytics.TrackTutorialState(step);
        if (moment == Moment.ResultsLeft && finishedRounds == LastRound)
            analytics.TrackTutorComplete();
    }

    private static int Key(Moment moment, int finishedRounds) => ((int)moment << 16) | (finishedRounds & 0xFFFF);
}
