using System.Text;

namespace Brambleshire.Engine.Network;

/// <summary>How an exchange ended.</summary>
public enum HttpOutcome
{
    Success,

    /// <summary>No whole reply came: no connection, a broken transfer or a time-out.</summary>
    ConnectionError,

    /// <summary>The server replied, with an error code.</summary>
    HttpError,
}

/// <summary>The end of an exchange, with whatever the server sent.</summary>
public sealed class HttpResponse
{
    public required HttpOutcome Outcome { get; init; }

    /// <summary>The HTTP status code; 0 after a connection error.</summary>
    public int Code { get; init; }

    public byte[] Body { get; init; } = [];

    /// <summary>The body's media type, without parameters.</summary>
    public string ContentType { get; init; } = "";

    /// <summary>What went wrong; empty on success.</summary>
    public string Error { get; init; } = "";

    public bool IsSuccess => Outcome == HttpOutcome.Success;

    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpResponse TimedOut { get; } = Lost("Request timeout");

    internal static HttpResponse Lost(string error) => new() { Outcome = HttpOutcome.ConnectionError, Error = error };
}
