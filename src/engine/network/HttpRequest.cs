namespace Brambleshire.Engine.Network;

/// <summary>What to ask of a server: a POST when it has a body, otherwise a GET.</summary>
public sealed class HttpRequest(string url)
{
    public string Url => url;

    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Seconds of frames that the whole exchange may take.</summary>
    public double Timeout { get; init; } = 60;
}
