/*
 * Runs one HTTP request to its end and turns what happens into an HttpResponse. RunAsync builds
 * the message, sends it over the transport that Link picks for the address, and reads the body in
 * pieces while Progress rises. Failures inside its try block come back as a response, so a caller
 * looks at Outcome instead of catching.
 */
using System.Net.Http.Headers;

namespace Brambleshire.Engine.Network;

/// <summary>The half of a request that runs off the main thread.</summary>
internal sealed class HttpExchange(HttpRequest request)
{
    // While a host waits for this exchange its frames stand still, so real time must be able to end it too.
    private const double RealTimeGraceSeconds = 10;

    private readonly CancellationTokenSource _abort = new();

    public float Progress { get; private set; }

    /// <summary>Set on the main thread, once the outcome has been handed over.</summary>
    public HttpResponse? Response { get; set; }

    public void Abort() => _abort.Cancel();

    public async Task<HttpResponse> RunAsync()
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        try
        {
            // One limit covers connecting, sending and reading the body, because the same token
            // goes to each. The default Timeout of 60 gives 70 real seconds.
            patience.CancelAfter(TimeSpan.FromSeconds(request.Timeout + RealTimeGraceSeconds));
            // Parsed inside the try, so a malformed address ends as a lost exchange and not as a
            // faulted task.
            var address = new Uri(request.Url);
            using var message = Compose(address);
            using var reply = await Link.TransportFor(address).SendAsync(message, patience.Token);
            var code = (int)reply.StatusCode;
            return new HttpResponse
            {
                Outcome = reply.IsSuccessStatusCode ? HttpOutcome.Success : HttpOutcome.HttpError,
                Code = code,
                Body = await ReadAsync(reply.Content, patience.Token),
                ContentType = reply.Content.Headers.ContentType?.MediaType ?? "",
                Error = reply.IsSuccessStatusCode ? "" : $"HTTP {code} {reply.ReasonPhrase}",
            };
        }
        catch (Exception error)
        {
            // Abort and the time limit both surface as a cancellation, so both give the same
            // time-out response.
            return error is OperationCanceledException ? HttpResponse.TimedOut : HttpResponse.Lost(error.Message);
        }
    }

    private HttpRequestMessage Compose(Uri address)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        foreach (var (name, value) in request.Headers)
            message.Headers.Add(name, value);

        if (request.Body is not null)
        {
            var contentType = request.ContentType is null ? null : MediaTypeHeaderValue.Parse(request.ContentType);
            message.Content = new ByteArrayContent(request.Body) { Headers = { ContentType = contentType } };
        }

        return message;
    }

    private async Task<byte[]> ReadAsync(HttpContent content, CancellationToken cancellation)
    {
        await using var source = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await source.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            // The division is done before the ??, so an unknown length gives 0 until the end. With
            // a known one, 16384 of 65536 bytes gives 0.25.
            Progress = (float)body.Length / content.Headers.ContentLength ?? 0;
        }

        Progress = 1;
        return body.ToArray();
    }
}
