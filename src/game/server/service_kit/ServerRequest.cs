namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>One request on its way to the kit.</summary>
public sealed class ServerRequest<T>(string path, Action<ServerResponse<T>>? callback, RequestData? postData)
    where T : class
{
    public readonly string path = path;
    public readonly Action<ServerResponse<T>>? callback = callback;

    /// <summary>Sent as "{}" when there is none.</summary>
    public readonly RequestData? postData = postData;
}
