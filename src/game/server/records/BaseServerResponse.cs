namespace Brambleshire.Game.Server.Records;

/// <summary>The base of every reply. Any status but "ok" is the text of a failure.</summary>
public class BaseServerResponse
{
    public const string STATUS_OK = "ok";
    public const string STATUS_ERROR = "error";
    public const string STATUS_INTERNAL_SERVER_ERROR = "InternalServerError";

    public string status = "";

    public BaseServerResponse()
    {
    }

    public BaseServerResponse(string status) => this.status = status;

    public bool IsStatusOK => status == STATUS_OK;

    public string GetStatus() => status;

    public void SetStatus(string text) => status = text;
}

/// <summary>A reply that came as MessagePack, still packed.</summary>
public sealed class ResponseMsgPack : BaseServerResponse
{
    public byte[] bytes = [];
}
