using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Server.Records;

/// <summary>Asks for a leaderboard of these users.</summary>
public sealed class LeaderboardRequestData : RequestData
{
    public List<string> userIds = [];
}

/// <summary>The rows of a leaderboard.</summary>
public sealed class LeaderboardResponseData : BaseServerResponse
{
    public List<UserData> list = [];
}
