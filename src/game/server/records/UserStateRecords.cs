using Brambleshire.Game.Server.Saves;

namespace Brambleshire.Game.Server.Records;

/// <summary>The reply to an upload of the user state: the chain id it was stored under, or the copy that stands in its way.</summary>
public sealed class SetUserResponse : BaseServerResponse
{
    public Conflict? conflict;
    public string sc = "";

    /// <summary>The server's copy from another save chain. It counts only when it names a device.</summary>
    public sealed class Conflict
    {
        public string deviceId = "";
        public string deviceName = "";
        public string chainId = "";
        public int level;
        public int coins;
    }
}

/// <summary>The user state as a text body. No path takes it: uploads are MessagePack.</summary>
public sealed class SetUserRequest : RequestData
{
    public string state = "";

    public override string ToString() => state;
}

/// <summary>The user state as a JSON reply. No path gives it: downloads are MessagePack.</summary>
public sealed class GetUserResponse : BaseServerResponse
{
    public UserState? state;
    public string sc = "";
}
