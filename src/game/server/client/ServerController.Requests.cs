using System.Collections;
using System.Text;
using System.Text.RegularExpressions;
using Brambleshire.Engine.Network;

namespace Brambleshire.Game.Server.Client;

// One signed POST for each call: no queue and no retries.
public sealed partial class ServerController
{
    public const string X_SIGNATURE_HEADER = "x-signature";
    public const string X_SESSION = "x-session";
    public const string CONTENT_TYPE_HEADER = "Content-Type";
    public const string APPLICATION_JSON = "application/json";
    public const string APPLICATION_MSGPACK = "application/x-msgpack";
    public const string BODY_POST = "POST";

    private const double TimeoutSeconds = 3;
    private const string EmptyBody = "{}";
    private const string UnreadableReply = "Unreadable reply";

    private readonly Dictionary<string, Task<HttpResponse>> _ahead = [];

    /// <summary>Comes with the build's configuration, never from content.</summary>
    private string REQUEST_SIGNATURE_KEY => Config.ServerKey;

    /// <summary>
    /// Posts a record, or nothing, to a path. The callback is called exactly once. A failure is a reply whose status is not "ok",
    /// or null when the server sent MessagePack to a caller that expected something else.
    /// </summary>
    public void Request<TReq, TResp>(TReq? requestData, string path, Action<TResp?>? callback)
        where TReq : RequestData where TResp : BaseServerResponse, new() =>
        Post(new ServerRequest<TReq, TResp>(path, requestData, callback));

    /// <summary>
    /// Sends now, with no record, what the next request to each path will send, so that its reply may be in by the time that it is
    /// asked for. That request then takes this reply in place of sending again. A log-in drops the replies that nobody took.
    /// </summary>
    public void RequestAhead(params string[] paths)
    {
        if (Config.disableConnection || _apiURL is null)
            return;

        foreach (var path in paths)
            _ahead[path] = Http.Send(Sign(_apiURL + path, EmptyBody, null));
    }

    /// <summary>The request outlives whoever asked for it.</summary>
    public void Post<TReq, TResp>(ServerRequest<TReq, TResp> request) where TReq : RequestData where TResp : BaseServerResponse, new() =>
        InvokeHelper.Invoke(Exchange(request));

    private IEnumerator Exchange<TReq, TResp>(ServerRequest<TReq, TResp> request)
        where TReq : RequestData where TResp : BaseServerResponse, new()
    {
        // There is no address before the first log-in, and the periodic ping does not wait for one.
        if (Config.disableConnection || _apiURL is null)
        {
            request.callback?.Invoke(new TResp { status = BaseServerResponse.STATUS_ERROR });
            yield break;
        }

        var address = _apiURL + request.path;
        var bodyText = request.postData?.ToString() ?? EmptyBody;
        var sending = request.postData is null && _ahead.Remove(request.path, out var ahead) ? ahead
            : Http.Send(Sign(address, bodyText, request.postData as RequestDataMsgPack));
        if (!sending.IsCompleted)
            yield return sending;

        var response = sending.Result;
        var replyText = request.path == ServerApi.AUTH ? WithoutSession(response.Text) : response.Text;
        if (response.Outcome == HttpOutcome.HttpError)
            DebugLogAdvanced.LogError(DebugLogType.Server, $"{request.path} {bodyText} {replyText}");
        else if (response.IsSuccess && Config.isDebug)
            DebugLogAdvanced.Log(DebugLogType.Server, $"{address} {bodyText} {replyText}");

        if (request.callback is not null)
            Answer(response, request.callback);
    }

    private HttpRequest Sign(string address, string bodyText, RequestDataMsgPack? packed)
    {
        var body = packed?.bytes ?? Encoding.UTF8.GetBytes(bodyText);
        var request = new HttpRequest(address)
        {
            Body = body,
            ContentType = packed is null ? APPLICATION_JSON : APPLICATION_MSGPACK,
            Timeout = TimeoutSeconds,
            Headers = { [X_SIGNATURE_HEADER] = Signature.ComputeHmac(body, REQUEST_SIGNATURE_KEY) },
        };
        if (Session.Length > 0)
            request.Headers[X_SESSION] = Session;

        return request;
    }

    private void Answer<TResp>(HttpResponse response, Action<TResp?> callback) where TResp : BaseServerResponse, new()
    {
        if (!response.IsSuccess)
        {
            callback(new TResp { status = response.Error });
        }
        else if (response.ContentType == APPLICATION_MSGPACK)
        {
            callback(new ResponseMsgPack { status = BaseServerResponse.STATUS_OK, bytes = response.Body } as TResp);
        }
        else
        {
            var reply = Parse<TResp>(response.Text);
            callback(reply);
            IsOnline |= reply.IsStatusOK;
        }
    }

    private static TResp Parse<TResp>(string text) where TResp : BaseServerResponse, new()
    {
        if (!Json.TryRead<TResp>(text, out var reply))
        {
            DebugLogAdvanced.LogWarning(DebugLogType.Server, $"The server's reply is no {typeof(TResp).Name}.");
            return new TResp { status = UnreadableReply };
        }

        if (reply.status.Length == 0)
            reply.SetStatus(BaseServerResponse.STATUS_OK);

        return reply;
    }

    private static string WithoutSession(string reply) => SessionValue().Replace(reply, "");

    [GeneratedRegex("""(?<="session"\s*:\s*")(\\.|[^"\\])*""")]
    private static partial Regex SessionValue();
}
