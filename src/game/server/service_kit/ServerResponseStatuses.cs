namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>The statuses that the client itself gives, beside the kit's own.</summary>
public static class ServerResponseStatuses
{
    public const string STATUS_OK = BaseServerResponse.STATUS_OK;
    public const string STATUS_ERROR = BaseServerResponse.STATUS_ERROR;

    /// <summary>A request was made before the core was initialised.</summary>
    public const string STATUS_ERROR_INIT = "Error init";

    /// <summary>The log-in that a request waited for failed.</summary>
    public const string STATUS_ERROR_USER_CONNECT = "Error user connect";
}
