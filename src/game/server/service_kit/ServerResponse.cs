namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>A reply of the kit. Any status but "ok" is the text of a failure, which brings no data.</summary>
public sealed class ServerResponse<T> : BaseServerResponse where T : class
{
    public T? data;

    public ServerResponse()
    {
    }

    public ServerResponse(string status) : base(status)
    {
    }
}
