using System.Globalization;
using System.Text;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Brambleshire.Backend.Logs;

/// <summary>Takes one log file as a multipart form, whose field "sign" signs the file's name. A session may come in its header.</summary>
internal sealed class LogEndpoint(World world)
{
    private const int MaxFormBytes = 16 << 20;

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/files/logs", ReceiveAsync);

    private async Task ReceiveAsync(HttpContext context)
    {
        var form = await ReadFormAsync(context);
        var file = form.Files["file"] ?? throw Refusal.BadRequest("noFile");
        world.Signer.Demand(Encoding.UTF8.GetBytes(file.FileName), form["sign"]);

        using var content = new MemoryStream();
        await file.CopyToAsync(content);
        var session = context.Request.Headers["x-session"].ToString();
        var reply = world.Run(() =>
        {
            world.Logs.Store(OwnerOf(form["userId"].ToString(), session), file.FileName, content.ToArray(), world.Now);
            return new Reply();
        });
        await reply.WriteAsync(context.Response);
    }

    /// <summary>
    /// The user whose session came with the upload, who may name only themselves. The game itself sends none, and then the user
    /// named is believed: what one user may keep is bounded, so a stranger's uploads can push out only that user's logs.
    /// </summary>
    private int OwnerOf(string named, string session)
    {
        if (session.Length > 0)
        {
            var userId = world.Sessions.UserOf(session) ?? throw Refusal.Ordinary("badSession");
            return named.Length == 0 || named == Ids.Text(userId) ? userId : throw Refusal.Forbidden("badUser");
        }

        return int.TryParse(named, CultureInfo.InvariantCulture, out var number) && world.Users.Exists(number)
            ? number
            : throw Refusal.NotFound("noUser");
    }

    private static async Task<IFormCollection> ReadFormAsync(HttpContext context)
    {
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxFormBytes;
        try
        {
            return await context.Request.ReadFormAsync(new FormOptions { MemoryBufferThreshold = MaxFormBytes });
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or (IOException and not BadHttpRequestException))
        {
            throw Refusal.BadRequest("badForm");
        }
    }
}
