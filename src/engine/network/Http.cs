using System.Collections;
using Brambleshire.Engine.Routines;

namespace Brambleshire.Engine.Network;

/// <summary>Sends HTTP requests. Each gets one response, a failed one too, on the main thread and in a later frame.</summary>
public static class Http
{
    private static Task _latest = Task.CompletedTask;

    /// <summary>A routine can yield the task, and asynchronous code can await it.</summary>
    /// <param name="request">What to ask.</param>
    /// <param name="progress">Told once a frame which share of the reply has come, from 0 to 1.</param>
    public static Task<HttpResponse> Send(HttpRequest request, Action<float>? progress = null)
    {
        var exchange = new HttpExchange(request);
        var response = new TaskCompletionSource<HttpResponse>();
        var latency = Wait.UnscaledSeconds(Link.Latency);
        if (!Link.IsSilent)
            Start(exchange, latency, progress, response);

        Routine.Start(Watch(exchange, request.Timeout, latency, progress, response));
        return response.Task;
    }

    /// <summary>
    /// A reply that comes in a later frame, after the latency, is handed over as that frame starts, so that a routine waiting for it
    /// goes on in that frame rather than in the next one.
    /// </summary>
    private static void Start(HttpExchange exchange, Wait latency, Action<float>? progress, TaskCompletionSource<HttpResponse> end)
    {
        var sentIn = Clock.Frame;

        // A run that must repeat needs the server to see its requests in one order.
        var before = Background.InOrder ? _latest : Task.CompletedTask;
        var job = Background.Begin(waitsOnPeer: true);
        _latest = Task.Run(async () =>
        {
            await before;
            var response = await exchange.RunAsync();
            job.Finish(() =>
            {
                exchange.Response = response;
                if (Clock.Frame > sentIn && latency.IsOver)
                    End(exchange, progress, end, response);
            });
        });
    }

    /// <summary>Keeps the time-out on the frames' clock, so that under a virtual one a silent server costs no real time.</summary>
    private static IEnumerator Watch(
        HttpExchange exchange, double timeout, Wait latency, Action<float>? progress, TaskCompletionSource<HttpResponse> end)
    {
        var deadline = Wait.UnscaledSeconds(timeout);
        while (!end.Task.IsCompleted)
        {
            yield return null;
            if (latency.IsOver && exchange.Response is { } response)
                End(exchange, progress, end, response);
            else if (deadline.IsOver)
                End(exchange, progress, end, HttpResponse.TimedOut);
            else if (progress is not null)
                Log.Guard(exchange.Progress, progress);
        }
    }

    /// <summary>Tells the last of the progress, then the outcome, once.</summary>
    private static void End(HttpExchange exchange, Action<float>? progress, TaskCompletionSource<HttpResponse> end, HttpResponse response)
    {
        if (end.Task.IsCompleted)
            return;

        exchange.Abort();
        if (progress is not null)
            Log.Guard(exchange.Progress, progress);
        end.SetResult(response);
    }
}
