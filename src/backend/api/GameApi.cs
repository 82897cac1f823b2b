/*
 * Turns each mapped path into a POST route that reads the whole body, checks its signature, and
 * only then looks up the session and runs the handler. Map adds a session check in front of its
 * handler and otherwise relies on MapWithoutSession.
 */
using Brambleshire.Backend.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brambleshire.Backend.Api;

/// <summary>Maps signed POST paths under one prefix. No handler runs before the signature, and the session, have been checked.</summary>
internal sealed class GameApi(IEndpointRouteBuilder routes, World world, string prefix = "/api/")
{
    /// <summary>
    /// The check runs inside the wrapped handler, so a missing session is answered as "badSession"
    /// with HTTP code 200.
    /// </summary>
    public void Map(string path, Func<Call, Reply> handler) =>
        MapWithoutSession(path, call => call.SessionUser is null ? throw Refusal.Ordinary("badSession") : handler(call));

    public void MapWithoutSession(string path, Func<Call, Reply> handler) => routes.MapPost(prefix + path, async context =>
    {
        var request = context.Request;
        // The signature covers these exact bytes, so they are kept unparsed.
        var body = await ReadBodyAsync(request);
        world.Signer.Demand(body, request.Headers["x-signature"]);
        var (session, claimedUser) = (request.Headers["x-session"], request.Headers["x-user-id"]);
        var reply = world.Run(() => handler(new Call(body, world.Sessions.UserOf(session), claimedUser)));
        await reply.WriteAsync(context.Response);
    });

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        return body.ToArray();
    }
}
