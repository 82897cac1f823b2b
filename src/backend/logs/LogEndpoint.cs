using System.Globalization;
using System.Text;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Brambleshire.Backend.Logs;

/// <summary>Takes one log file as a multipart form. It carries no headers of ours: its field "sign" signs the file's name.</summary>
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
        var reply = world.Run(() =>
        {
            if (!int.TryParse(form["userId"], CultureInfo.InvariantCulture, out var userId) || !world.Users.Exists(userId))
                throw Refusal.NotFound("noUser");

            world.Logs.Store(userId, file.FileName, content.ToArray(), world.Now);
            return new Reply();
        });
        await reply.WriteAsync(context.Response);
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
