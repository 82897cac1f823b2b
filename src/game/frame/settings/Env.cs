namespace Brambleshire.Game.Frame.Settings;

/// <summary>The servers that a build can talk to. Each keeps an account of its own on the device.</summary>
public enum Environments
{
    Develop = 0,
    Production = 1,
    Localhost = 2,
}

/// <summary>The addresses of one environment. A relative one is below the server that the game was launched with.</summary>
public sealed class Env : Asset
{
    public Environments env;
    public string serverUrl = "";

    /// <summary>Ends with a slash, as paths are appended to it.</summary>
    public string apiUrl = "";
    public string bingoWSUrl = "";
}
