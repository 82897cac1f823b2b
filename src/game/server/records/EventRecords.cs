namespace Brambleshire.Game.Server.Records;

/// <summary>The calendar of live events.</summary>
public sealed class EventsResponse : BaseServerResponse
{
    public List<EventResponseData> availableEvents = [];
}

/// <summary>One run of a live event. Its start and end arrive as Unix milliseconds.</summary>
public sealed class EventResponseData
{
    public string id = "";
    public string title = "";
    public string timeType = "";
    public long start;
    public long end;
    public int minLevel;
    public string type = "";
    public List<object> dateRanges = [];
    public bool Thursday_C;
    public string Thursday_TS = "";
    public string Thursday_D = "";
}
