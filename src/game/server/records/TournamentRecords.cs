namespace Brambleshire.Game.Server.Records;

/// <summary>The tournaments that the player can see.</summary>
public sealed class TournamentListResponse : BaseServerResponse
{
    public TournamentListResponseData[] data = [];
}

/// <summary>One tournament: its id, its live event's id (eid), its state (st, "active" or "end") and the player's place (n).</summary>
public sealed class TournamentListResponseData
{
    public string id = "";
    public string eid = "";
    public string or = "";
    public string st = "";
    public int l;
    public int cr;
    public int bt;
    public int et;
    public int s;
    public int n;
    public string k = "";
}

/// <summary>Reports the player's scores.</summary>
public sealed class TournamentScoreRequest : RequestData
{
    public TournamentScoreRequestData[] scores = [];
}

/// <summary>A score in the tournament of one live event.</summary>
public sealed class TournamentScoreRequestData
{
    public string eid = "";
    public int score;
}

/// <summary>The tournaments that the reported scores went to.</summary>
public sealed class TournamentScoreResponse : BaseServerResponse
{
    public TournamentScoreResponseData[] data = [];
}

/// <summary>One tournament after a score report. The names mean what they do in <see cref="TournamentListResponseData"/>.</summary>
public sealed class TournamentScoreResponseData
{
    public string id = "";
    public string eid = "";
    public string st = "";
    public int l;
    public int cr;
    public int bt;
    public int et;
    public string s = "";
    public int n;
}

/// <summary>Closes a tournament that has ended.</summary>
public sealed class TournamentFinishRequest : RequestData
{
    public string id = "";
}

/// <summary>The reply to closing a tournament, which is only its status.</summary>
public sealed class TournamentFinishResponse : BaseServerResponse;
