namespace Brambleshire.Game.Frame.Settings;

/// <summary>The addresses of one environment. A relative one is below the server that the game was launched with.</summary>
public sealed class Env : Asset
{
    public Environments env;
    public string serverUrl = "";

    /// <summary>Ends with a slash, as paths are appended to it.</summary>
    public string apiUrl = "";
    public string bingoWSUrl = "";
}
