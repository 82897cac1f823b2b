/*
 * Names the server's paths and wraps the calls that load and store the user state, all sent
 * through ServerController.Request. GetUser posts no record, so it can take a reply that
 * RequestAhead has already asked for under the same path. It turns a failed reply into null,
 * whereas SetUser hands its reply on unchanged, so callers there must check the status themselves.
 */
namespace Brambleshire.Game.Server.Client;

/// <summary>The paths of the game server, and the calls that carry the user state.</summary>
public sealed class ServerApi(ServerController server)
{
    public const string PING = "ping";
    /// <summary>
    /// ServerController compares a request's path with this constant to blank the session in logged
    /// replies, so log-ins must use it.
    /// </summary>
    public const string AUTH = "auth/login";
    public const string AUTH_GET_BY_EXTRENAL = "auth/get/by-external";
    public const string USER_GET = "user/get";
    public const string USER_SET = "user/set/default";
    public const string USER_SET_RESOLVE_CONFLICT = "user/set/resolveConflict";
    public const string USER_EVENTS = "events";
    public const string IFRIENDS_LIST = "ifriends/list";
    public const string IFRIENDS_ADD = "ifriends/add";
    public const string IFRIENDS_ACCEPT = "ifriends/accept";
    public const string GIFTS_LIST = "gifts/list";
    public const string GIFTS_SEND = "gifts/send";
    public const string GIFTS_ACCEPT = "gifts/accept";
    public const string TOURNAMENTS_LIST = "tournaments/list";
    public const string TOURNAMENTS_SCORE = "tournaments/score";
    public const string TOURNAMENTS_TABLE = "tournaments/table";
    public const string TOURNAMENTS_FINISH = "tournaments/finish";
    public const string USER_LEADERBOARD_GLOBAL = "user/leaderboards/get/global";
    public const string USER_LEADERBOARD_COUNTRY = "user/leaderboards/get/country";
    public const string USER_LEADERBOARD_FRIENDS = "user/leaderboards/friends";

    private readonly ServerController _server = server;

    /// <summary>Fetches the server's copy of the user state; the callback gets null when that fails.</summary>
    public void GetUser(Action<ResponseMsgPack?> callback) =>
        _server.Request<RequestData, ResponseMsgPack>(null, USER_GET, reply => callback(reply is { IsStatusOK: true } ? reply : null));

    /// <summary>
    /// The bytes go out as the raw MessagePack body, and the signature is computed over them. The
    /// flag changes only the path, not the body.
    /// </summary>
    public void SetUser(byte[] state, Action<SetUserResponse?>? callback, bool isResolve = false) =>
        _server.Request(new RequestDataMsgPack { bytes = state }, isResolve ? USER_SET_RESOLVE_CONFLICT : USER_SET, callback);

    /// <summary>Replaces the server's copy, whoever wrote it.</summary>
    public void ResolveConflictUserState(byte[] state, Action<SetUserResponse?>? callback) => SetUser(state, callback, isResolve: true);
}
