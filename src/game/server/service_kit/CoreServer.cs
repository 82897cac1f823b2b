using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>
/// The kit's shared core: the player's record there, the log-in that keeps trying, and the road that every request takes.
/// </summary>
public sealed class CoreServer : Asset
{
    public const string USER_SAVE_KEY = "ReferralSystemUser";

    [Authored] private ServerConfig _serverConfig = null!;
    [Authored] private float _reconnectionTime = 10;
    [Authored] private bool _isDebug;

    private User? _user;
    private Routine? _loginCoroutine;
    private bool _isLoggedIn;
    private Action? _onLogin;

    /// <summary>True from the first successful log-in on.</summary>
    public bool IsLoggedIn => _isLoggedIn;

    /// <summary>Made by <see cref="Init"/>, for the player it was given.</summary>
    public IServerRequester? ServerRequester { get; private set; }

    /// <summary>Each of the kit's services calls this, with the same id.</summary>
    public void Init(string? userId)
    {
        if (_user is null)
            App.PauseChanged += OnPause;
        if (Json.TryRead<User>(Preferences.GetString(USER_SAVE_KEY), out var stored) && stored.id == userId)
            _user = stored;
        _user ??= new User();
        _user.id = userId;
        ServerRequester = new ServerRequester(userId ?? "", _serverConfig);
        Login();
    }

    [MemberNotNullWhen(false, nameof(_user))]
    public bool IsNotInited()
    {
        if (_user is null)
            Log.Warning("CoreServer not inited");
        return _user is null;
    }

    public User? GetMyUser() => _user;

    public void Login(Action<bool>? callback = null)
    {
        if (IsNotInited())
        {
            callback?.Invoke(false);
            return;
        }

        if (_isDebug)
            Log.Info("[Login]");
        _loginCoroutine?.Stop();

        // A game that was first started offline learns its user id only later, and the kit must not be asked in nobody's name.
        if (string.IsNullOrEmpty(_user.id))
        {
            _user.id = Locator.GetService<ServerController>().UserId;
            ServerRequester = new ServerRequester(_user.id, _serverConfig);
        }

        ServerRequester!.Request<User>(null, CoreServerPaths.API_GET_MY_USER, reply =>
        {
            _loginCoroutine?.Stop();
            if (reply.IsStatusOK)
                OnLoggedIn(reply.data);
            else
                _loginCoroutine = InvokeHelper.Invoke(LoginAgain());
            callback?.Invoke(IsLoggedIn);
        });
    }

    /// <summary>Runs <paramref name="action"/> now if logged in, or else once after the next successful log-in.</summary>
    public void SetLoginAction(Action action)
    {
        if (IsLoggedIn)
            action();
        else
            _onLogin += action;
    }

    /// <summary>
    /// Changes what is given of the player's record: a text that is not null, a number that is not <see cref="User.Absent"/>. The kit
    /// hears only that.
    /// </summary>
    /// <param name="score">The new <c>ref_score</c>.</param>
    /// <param name="callback">Gets the kit's answer.</param>
    public void SaveUser(
        string? name = null,
        string? aid = null,
        int level = User.Absent,
        int coins = User.Absent,
        int score = User.Absent,
        string? platform = null,
        int gameVersion = User.Absent,
        string? facebookId = null,
        string? googlePlayId = null,
        string? gameCenterId = null,
        string? fcm = null,
        Action<ServerResponse<string>>? callback = null) => SaveUser(
            new User(isDTO: true)
            {
                name = name,
                aid = aid,
                level = level,
                coins = coins,
                pl = platform,
                ref_score = score,
                gv = gameVersion,
                fb = facebookId,
                gp = googlePlayId,
                gc = gameCenterId,
                fcm = fcm,
            },
            callback);

    /// <param name="update">Made with <c>isDTO</c>; only what is set in it changes.</param>
    /// <param name="callback">Gets the kit's answer.</param>
    public void SaveUser(User update, Action<ServerResponse<string>>? callback = null)
    {
        _user?.Merge(update);
        StoreUser();
        RequestWithLoginRequired(update, CoreServerPaths.API_SAVE_USER, callback);
    }

    public void FindUser(FindUserRequestData request, Action<ServerResponse<User>> callback) =>
        RequestWithLoginRequired(request, CoreServerPaths.API_FIND_USER, callback);

    public void RequestWithLoginRequired<T>(RequestData? request, string path, Action<ServerResponse<T>>? callback) where T : class
    {
        void SendIf(bool loggedIn)
        {
            if (loggedIn)
                ServerRequester!.Request(request, path, callback);
            else
                callback?.Invoke(new ServerResponse<T>(ServerResponseStatuses.STATUS_ERROR_USER_CONNECT));
        }

        if (IsNotInited())
            callback?.Invoke(new ServerResponse<T>(ServerResponseStatuses.STATUS_ERROR_INIT));
        else if (IsLoggedIn)
            SendIf(true);
        else
            Login(SendIf);
    }

    private void OnLoggedIn(User? known)
    {
        _isLoggedIn = true;
        if (known is { id: not (null or "") })
            _user = known;
        else
        {
            _user!.level = 1;
            ServerRequester!.Request<string>(_user, CoreServerPaths.API_SAVE_USER, null);
        }

        var waiting = _onLogin;
        _onLogin = null;
        waiting?.Invoke();
        Log.Info($"[CoreServer][Login] Conneted user:{_user.id}");
    }

    private IEnumerator LoginAgain()
    {
        do
            yield return Wait.Seconds(_reconnectionTime);
        while (!App.IsNetworkReachable);
        Login();
    }

    private void OnPause(bool paused)
    {
        if (paused)
            StoreUser();
    }

    private void StoreUser()
    {
        if (_user is null)
            return;

        Preferences.SetString(USER_SAVE_KEY, Json.Write(_user));
        Preferences.Save();
    }
}
