namespace Brambleshire.Game.Server.Client;

/// <summary>One request to the game server: where it goes, what it carries and who waits for the reply.</summary>
public sealed class ServerRequest<T1, T2>(string path, T1? postData, Action<T2?>? callback)
    where T1 : RequestData where T2 : BaseServerResponse
{
    public readonly string path = path;
    public readonly Action<T2?>? callback = callback;
    public readonly T1? postData = postData;
}
