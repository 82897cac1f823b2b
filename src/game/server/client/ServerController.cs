using System.Globalization;
using Brambleshire.Game.Server.Logs;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Ui.Updating;

namespace Brambleshire.Game.Server.Client;

/// <summary>The game's one way to its server, which is also its clock and its sign of life.</summary>
public sealed partial class ServerController
{
    private const string IncompleteLogin = "incompleteLogin";

    private readonly IUpdater _updater;
    private readonly StorageController _storageController = Locator.GetService<StorageController>();
    private string? _apiURL;
    private bool _isLogined;
    private bool _isLogining;
    private Action<bool>? _pingCallback;

    public ServerController(Config config, IUpdater updater)
    {
        Config = config;
        _updater = updater;
        Api = new ServerApi(this);
        _updater.Subscribe(_ => Ping(), config.checkConnectionInterval);
    }

    public Config Config { get; }
    public ServerApi Api { get; }
    public ServerTimer ServerTimer { get; } = new();

    /// <summary>Empty until this device has logged in once.</summary>
    public string UserId { get; private set; } = "";

    public string Session { get; private set; } = "";

    /// <summary>Whether the last ping was answered, or any request since.</summary>
    public bool IsOnline { get; private set; }

    /// <summary>The reply to the last successful log-in.</summary>
    public AuthResponseData? AuthResponseData { get; private set; }

    public List<AuthResponseData.BingoSetting>? BingoSettings => AuthResponseData?.bingoSettings;

    private static SaveController _saveController => Locator.GetService<SaveController>();

    private static LogController _logController => Locator.GetService<LogController>();

    /// <summary>Logs in with the ids of the saved profile, so the save must have been read.</summary>
    public void Auth(Action<AuthResponseData?>? callback = null)
    {
        _isLogining = true;
        _ahead.Clear();
        _apiURL = Config.GetApiURL();
        UserId = _storageController.GetUserId() ?? "";
        Session = _storageController.GetSession() ?? "";
        DebugLogAdvanced.Log(DebugLogType.Server, $"Auth {_apiURL} {UserId}");

        Request<AuthRequestData, AuthResponseData>(DescribePlayer(), ServerApi.AUTH, reply =>
        {
            _isLogining = false;

            // An "ok" that names no session or no user is no log-in, and must not replace the ones that are kept.
            if (reply is { IsStatusOK: true } && (reply.session.Length == 0 || reply.userId.Length == 0))
                reply.SetStatus(IncompleteLogin);
            if (reply is { IsStatusOK: true })
                OnLoggedIn(reply);

            callback?.Invoke(reply);
        });
    }

    /// <summary>
    /// Pings once. The callback, or its absence, replaces one that still waits; it gets <see cref="IsOnline"/> at the next reply.
    /// </summary>
    public void Ping(Action<bool>? callback = null)
    {
        _pingCallback = callback;
        Request<RequestData, PongResponseData>(null, ServerApi.PING, reply => OnPong(reply ?? new PongResponseData()));
    }

    public ServerTimer.TimerResult GetServerTimeData() => ServerTimer.GetCurrentServerTS();

    public bool IsConnectedToServer() => _isLogined && GetServerTimeData().status == ServerTimer.TimerStatus.Reliable;

    public bool IsNetworkReachable() => App.IsNetworkReachable;

    public bool IsNetworkReachableAndConnectedToServer() => IsNetworkReachable() && IsConnectedToServer();

    private static AuthRequestData DescribePlayer()
    {
        var profile = _saveController.UserState.UserProfile;
        var build = Managers.AssetsManager.GeneralSettings;
        return new AuthRequestData
        {
            fbId = profile.FacebookId,
            gpId = profile.GooglePlayId,
            dId = AppUtils.GetDeviceId(),
            gv = build.buildVersion,
            bv = build.bundleVersion,
        };
    }

    private void OnLoggedIn(AuthResponseData reply)
    {
        ServerTimer.UpdateServerTS(reply.t);
        _isLogined = true;
        Session = reply.session;
        UserId = reply.userId;
        _storageController.SaveSession(Session);
        _storageController.SaveUserId(UserId);
        AuthResponseData = reply;
        DebugLogAdvanced.forceLog = reply.log;

        CrashReport.Set("User Id", UserId);
        CrashReport.Set("Device Id", AppUtils.GetDeviceId());
        CrashReport.Set("Bundle Version", Managers.AssetsManager.GeneralSettings.bundleVersion.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The game started without its server, so what it saved since then reached the file only.</summary>
    private static void OnLateLogin(AuthResponseData? reply)
    {
        if (reply is { IsStatusOK: true })
            _saveController.SaveUserState();
    }

    private void OnPong(PongResponseData reply)
    {
        IsOnline = reply.IsStatusOK;
        if (IsOnline)
        {
            ServerTimer.UpdateServerTS(reply.t);
            if (!_isLogined && !_isLogining)
                Auth(OnLateLogin);
        }

        EventsHandler.Instance.Call<IMainUIEvents>(handler => handler.OnCheckInbox(reply.inbox));
        if (reply.sendLogs)
            _logController.UploadToServer();

        var waiting = _pingCallback;
        _pingCallback = null;
        waiting?.Invoke(IsOnline);
    }
}
