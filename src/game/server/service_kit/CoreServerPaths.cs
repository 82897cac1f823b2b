namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>The kit's paths for its users.</summary>
public static class CoreServerPaths
{
    public const string API_GET_MY_USER = "user.my";
    public const string API_SAVE_USER = "user.save";
    public const string API_FIND_USER = "user.find";
}

/// <summary>The users to look for.</summary>
public sealed class FindUserRequestData : RequestData
{
    public string[] ids = [];
}
