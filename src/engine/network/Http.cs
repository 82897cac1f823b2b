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
        if (!Link.IsSilent)
            Start(exchange);

        var response = new TaskCompletionSource<HttpResponse>();
        Routine.Start(Watch(exchange, request.Timeout, progress, response));
        return response.Task;
    }

    private static void Start(HttpExchange exchange)
    {
        // A run that must repeat needs the server to see its requests in one order.
        var before = Background.InOrder ? _latest : Task.CompletedTask;
        var job = Background.Begin(waitsOnPeer: true);
        _latest = Task.Run(async () =>
        {
            await before;
            var response = await exchange.RunAsync();
            job.Finish(() => exchange.Response = response);
        });
    }

    /// <summary>Keeps the time-out on the frames' clock, so that under a virtual one a silent server costs no real time.</summary>
    private static IEnumerator Watch(HttpExchange exchange, double timeout, Action<float>? progress, TaskCompletionSource<HttpResponse> end)
    {
        var deadline = Wait.UnscaledSeconds(timeout);
        var latency = Wait.UnscaledSeconds(Link.Latency);
        HttpResponse? response;
        do
        {
            yield return null;
            if (progress is not null)
                Log.Guard(exchange.Progress, progress);

            response = latency.IsOver ? exchange.Response : null;
        }
        while (response is null && !deadline.IsOver);

        exchange.Abort();
        end.SetResult(response ?? HttpResponse.TimedOut);
    }
}
