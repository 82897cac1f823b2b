namespace Brambleshire.Game.Server.Records;

/// <summary>Asks for the table of a live event's tournament.</summary>
public sealed class TournamentLeaderboardRequest : RequestData
{
    public string eid = "";
}

/// <summary>The tables that were asked for.</summary>
public sealed class TournamentLeaderboardResponse : BaseServerResponse
{
    public TournamentLeaderboardResponseData[] data = [];
}

/// <summary>The table of one tournament.</summary>
public sealed class TournamentLeaderboardResponseData
{
    public string eid = "";
    public string id = "";
    public TournamentUserResponseData[] list = [];
    public int totalCount;
}

/// <summary>One row of a tournament's table.</summary>
public sealed class TournamentUserResponseData
{
    public int rank;
    public string id = "";
    public int score;
    public string fb = "";
    public int coins;
    public int level;
    public int aid;
    public string name = "";
}
