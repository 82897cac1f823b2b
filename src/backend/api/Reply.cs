using Microsoft.AspNetCore.Http;

namespace Brambleshire.Backend.Api;

/// <summary>The base of every reply: JSON with a status, and the members that a derived record adds.</summary>
internal record Reply
{
    public string Status { get; init; } = "ok";

    public virtual Task WriteAsync(HttpResponse response, int httpCode = StatusCodes.Status200OK) =>
        WriteAsync(response, httpCode, "application/json", Wire.Write(this));

    protected static Task WriteAsync(HttpResponse response, int httpCode, string contentType, byte[] body)
    {
        response.StatusCode = httpCode;
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }
}

/// <summary>A reply that is one list under the member "list".</summary>
internal sealed record ListReply<T>(IReadOnlyList<T> List) : Reply;

/// <summary>A reply that is one MessagePack document and nothing else.</summary>
internal sealed record MessagePackReply(byte[] Bytes) : Reply
{
    public override Task WriteAsync(HttpResponse response, int httpCode = StatusCodes.Status200OK) =>
        WriteAsync(response, httpCode, "application/x-msgpack", Bytes);
}
