namespace Brambleshire.Game.Frame.Settings;

/// <summary>Which environment the game talks to, and how.</summary>
public sealed class Config : Asset
{
    public const string Path = "frame/Config";

    /// <summary>Logs every exchange with the game server.</summary>
    public bool isDebug;

    /// <summary>Nothing leaves the device, and every request fails at once.</summary>
    public bool disableConnection;

    /// <summary>Seconds between two pings.</summary>
    public int checkConnectionInterval = 10;
    public Environments enviroment = Environments.Production;

    /// <summary>One for each environment, at the position of its value.</summary>
    public List<Env> envs = [];

    private Func<Uri>? _server;
    private Uri? _address;

    /// <summary>Signs what is sent to the servers. It comes from the host, and never from content.</summary>
    public string ServerKey { get; private set; } = "";

    /// <summary>Takes what the host has decided for this run. Without a server the connection is switched off.</summary>
    public void Launch(Environments environment, Uri? server, string serverKey) =>
        Launch(environment, server is null ? null : () => server, serverKey);

    /// <param name="server">Gives the server's address when it is first needed, as a server that is still starting may not know it yet.</param>
    public void Launch(Environments environment, Func<Uri>? server, string serverKey)
    {
        enviroment = environment;
        disableConnection |= server is null;
        ServerKey = serverKey;
        (_server, _address) = (server, null);
    }

    public Env GetCurrentEnvironmentSettings() => envs[(int)enviroment];

    public string GetServerURL() => Resolve(GetCurrentEnvironmentSettings().serverUrl);

    public string GetApiURL() => Resolve(GetCurrentEnvironmentSettings().apiUrl);

    public string GetBingoWSURL()
    {
        var address = Resolve(GetCurrentEnvironmentSettings().bingoWSUrl);
        return address.StartsWith("http", StringComparison.Ordinal) ? "ws" + address["http".Length..] : address;
    }

    /// <summary>An address from the settings, made whole against the launch server; empty while the connection is off.</summary>
    public string Resolve(string address) =>
        _server is null || disableConnection ? "" : new Uri(_address ??= _server(), address).AbsoluteUri;
}
