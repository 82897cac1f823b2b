namespace Brambleshire.Game.Frame;

/// <summary>What the host tells the game as it starts it. A class and not a record, so that no log line can spell out the keys.</summary>
public sealed class LaunchOptions
{
    public required Environments Environment { get; init; }

    /// <summary>
    /// Gives the server's base address, ending with a slash; null when the game is to run without one. The game asks for it only when
    /// it first needs it, so that a server that is still starting holds nothing back until then.
    /// </summary>
    public Func<Uri>? Server { get; init; }

    /// <summary>Signs requests to the game server and the service kit.</summary>
    public required string ServerKey { get; init; }

    /// <summary>Signs share links.</summary>
    public required string ShareKey { get; init; }

    /// <summary>The game's client token with the social network, which requests for pictures carry.</summary>
    public string SocialKey { get; init; } = "";
}
