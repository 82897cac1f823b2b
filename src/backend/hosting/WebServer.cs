/*
 * Builds the Kestrel server and wraps all that it serves in one outer middleware. Create sets up
 * the app and its pipeline, and ListenAsync then starts that app and turns a failed start into a
 * BackendStartException. ServeAsync plays out the scenario's outages first, then passes the
 * request on and turns what is thrown into a Reply.
 */
using System.Net.Sockets;
using Brambleshire.Backend.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brambleshire.Backend.Hosting;

/// <summary>The bare web server: no configuration files, no log providers and no signal handlers, as it lives inside a game.</summary>
internal static class WebServer
{
    /// <summary>
    /// Port 0 lets the system pick a free port.
    /// </summary>
    private const string FreeLoopbackPort = "http://127.0.0.1:0";
    /// <summary>
    /// 1,048,576 bytes. The log upload raises this limit for its own requests.
    /// </summary>
    private const int MaxBodyBytes = 1 << 20;

    public static WebApplication Create(string? urls, World world)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls ?? FreeLoopbackPort).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));

        var app = builder.Build();
        // Middleware runs in the order it is added, so this must stay first to cover WebSocket
        // requests too.
        app.Use((context, next) => ServeAsync(context, next, world));
        app.UseWebSockets();
        return app;
    }

    public static async Task ListenAsync(WebApplication app, string? urls)
    {
        try
        {
            await app.StartAsync();
        }
        catch (Exception e) when (e is IOException or SocketException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new BackendStartException($"The server cannot listen on {urls ?? FreeLoopbackPort}", e);
        }
    }

    /// <summary>
    /// Cancellations and I/O errors, the usual signs of a client that has gone, are not caught here
    /// and pass up to the server.
    /// </summary>
    private static async Task ServeAsync(HttpContext context, RequestDelegate next, World world)
    {
        if (world.Scenario.IsDown)
        {
            // The client sees a broken connection, not an HTTP status.
            context.Abort();
            return;
        }

        try
        {
            // Nonsense goes out with the default status 200, and the request reaches no endpoint.
            await (world.Scenario.AnswersNonsense ? context.Response.WriteAsync("<html>Welcome aboard!</html>") : next(context));
        }
        catch (Refusal refusal)
        {
            await new Reply { Status = refusal.Message }.WriteAsync(context.Response, refusal.HttpCode);
        }
        catch (BadHttpRequestException bad)
        {
            // This type derives from IOException, which the last handler lets through, so it needs
            // its own. It keeps its own code, such as 413 for a body that is too large.
            await new Reply { Status = "badRequest" }.WriteAsync(context.Response, bad.StatusCode);
        }
        catch (Exception failure) when (failure is not (OperationCanceledException or IOException))
        {
            // The path only: the query and the headers carry signatures and sessions.
            world.Warn($"The server failed on {context.Request.Path}: {failure}");
            await new Reply { Status = "InternalServerError" }.WriteAsync(context.Response, StatusCodes.Status500InternalServerError);
        }
    }

    /// <summary>Leaves Ctrl+C and termination signals to the process that hosts the backend.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
