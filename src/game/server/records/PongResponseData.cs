namespace Brambleshire.Game.Server.Records;

/// <summary>The reply to a ping: the server's time, the number of waiting inbox items, and whether it wants the log files.</summary>
public sealed class PongResponseData : BaseServerResponse
{
    public int t;
    public int inbox;
    public bool sendLogs;
}
