using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Social.Friends;

/// <summary>A friend who has been counted.</summary>
public sealed class FriendSaveData
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    /// <summary>The server time of the last request for energy; 0 when there was none.</summary>
    [ExtendedDataMember("ask")]
    public int LastAskTime { get; set; }
}
