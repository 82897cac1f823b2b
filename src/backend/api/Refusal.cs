using Microsoft.AspNetCore.Http;

namespace Brambleshire.Backend.Api;

/// <summary>Thrown by a handler to refuse a request. Its message becomes the reply's status, and what it stored is undone.</summary>
internal sealed class Refusal(int httpCode, string status) : Exception(status)
{
    public int HttpCode => httpCode;

    public static Refusal BadRequest(string status) => new(StatusCodes.Status400BadRequest, status);

    /// <summary>For what a sound game meets in the ordinary way, such as saving before it has logged in: no HTTP error.</summary>
    public static Refusal Ordinary(string status) => new(StatusCodes.Status200OK, status);

    public static Refusal Forbidden(string status) => new(StatusCodes.Status403Forbidden, status);

    public static Refusal NotFound(string status) => new(StatusCodes.Status404NotFound, status);
}
