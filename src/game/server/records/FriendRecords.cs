namespace Brambleshire.Game.Server.Records;

/// <summary>The users to befriend or to accept.</summary>
public sealed class StringList : RequestData
{
    public List<string> list = [];
}

/// <summary>The player's friends, and which of them are new.</summary>
public sealed class FriendsListResponse : BaseServerResponse
{
    public List<Friend> list = [];
    public List<string> newIds = [];
}

/// <summary>One friend of the player.</summary>
public sealed class Friend
{
    public string id = "";
    public string name = "";
    public string fb = "";
    public int aid;

    /// <summary>The service kit's record of a friend who came by invitation.</summary>
    public ServiceKit.User? referral;
}

/// <summary>Asks which users stand behind these social-network ids.</summary>
public sealed class RequestByExtrenal : RequestData
{
    public List<string> fbIds = [];
}

/// <summary>The users that were found by their social-network ids.</summary>
public sealed class ResponseByExtrenal : BaseServerResponse
{
    public List<User> list = [];

    /// <summary>A user id and the social-network id it was found by.</summary>
    public sealed class User
    {
        public string id = "";
        public string fb = "";
    }
}
