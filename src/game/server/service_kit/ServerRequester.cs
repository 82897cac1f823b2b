/*
 * Sends each request as its own coroutine and reports the outcome, a failure too, as a
 * ServerResponse. Request starts Post, which takes the text of the data as the body, has Sign
 * build the signed HTTP request, waits for it and calls back. The configuration and session are
 * read anew for each request, but the user id is fixed, so CoreServer makes a new requester when
 * it learns the id later.
 */
using System.Collections;
using System.Text;
using System.Text.RegularExpressions;
using Brambleshire.Engine.Network;

namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>Sends requests to the kit.</summary>
public interface IServerRequester
{
    /// <summary>Calls back exactly once.</summary>
    void Request<T>(RequestData? postData, string path, Action<ServerResponse<T>>? callback) where T : class;
}

/// <summary>Posts one signed request for each call, in the name of one user, with no retries.</summary>
public sealed partial class ServerRequester(string userId, IServerConfig settings) : IServerRequester
{
    private const string X_USER_ID = "x-user-id";
    private const double TimeoutSeconds = 600;

    private readonly string _userId = userId;
    private readonly IServerConfig _settings = settings;
    private readonly ServerController _serverController = Locator.GetService<ServerController>();

    /// <summary>
    /// Matches only the value between the quotes. A backslash is taken together with the character
    /// after it, so an escaped quote does not end the match: "fcm":"a\"b" becomes "fcm":"" in the
    /// log.
    /// </summary>
    [GeneratedRegex("""(?<="fcm"\s*:\s*")(\\.|[^"\\])*""")]
    private static partial Regex PushToken { get; }

    public void Request<T>(RequestData? postData, string path, Action<ServerResponse<T>>? callback) where T : class =>
        InvokeHelper.Invoke(Post(new ServerRequest<T>(path, callback, postData)));

    private static ServerResponse<T> Failure<T>(string status) where T : class => new(status);

    private IEnumerator Post<T>(ServerRequest<T> request) where T : class
    {
        var (path, body, callback) = (request.path, request.postData?.ToString() ?? "{}", request.callback);
        if (_serverController.Config.disableConnection)
        {
            callback?.Invoke(Failure<T>(ServerResponseStatuses.STATUS_ERROR));
            yield break;
        }

        // Encoded once: the signature is computed over the very bytes that are sent, so the body
        // must not change after this.
        var sending = Http.Send(Sign(path, Encoding.UTF8.GetBytes(body)));
        yield return sending;

        var response = sending.Result;
        if (!response.IsSuccess)
        {
            // The transport's error text becomes the status, so callers cannot count on one of the
            // ServerResponseStatuses.
            callback?.Invoke(Failure<T>(response.Error));
            yield break;
        }

        DebugLogAdvanced.Log(DebugLogType.Server, PushToken.Replace($"{path} {body} {response.Text}", ""));
        // A reply that parses is passed on whatever its status; text that does not parse becomes
        // STATUS_ERROR.
        callback?.Invoke(
            Json.TryRead<ServerResponse<T>>(response.Text, out var reply) ? reply : Failure<T>(ServerResponseStatuses.STATUS_ERROR));
    }

    private HttpRequest Sign(string path, byte[] body)
    {
        var request = new HttpRequest(_settings.Host + path)
        {
            Body = body,
            ContentType = ServerController.APPLICATION_JSON,
            Timeout = TimeoutSeconds,
            Headers =
            {
                [ServerController.X_SIGNATURE_HEADER] = Signature.ComputeHmac(body, _serverController.Config.ServerKey),
                [X_USER_ID] = _userId,
            },
        };
        if (_serverController.Session != "")
            request.Headers[ServerController.X_SESSION] = _serverController.Session;
        return request;
    }
}
