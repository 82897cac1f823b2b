namespace Brambleshire.Engine.Network;

/// <summary>The way to the servers. Plays and tests can make it poor, on the frames' clock, where waiting costs no real time.</summary>
public static class Link
{
    private static readonly Lazy<HttpMessageInvoker> Direct = new(() => CreateTransport(useProxy: false));
    private static readonly Lazy<HttpMessageInvoker> Proxied = new(() => CreateTransport(useProxy: true));

    static Link() => FrameLoop.Resetting += Restore;

    /// <summary>Seconds by which everything from a server comes late. The server itself acts at once.</summary>
    public static double Latency { get; set; }

    /// <summary>Requests are lost on the way, and open sockets hear nothing until it ends.</summary>
    public static bool IsSilent { get; set; }

    public static void Restore() => (Latency, IsSilent) = (0, false);

    /// <summary>
    /// Opens a connection to a server while the game starts, so that its first request finds the connection, and the code on both ends
    /// that every request runs, ready. The server's answer, whatever it is, is dropped.
    /// </summary>
    public static void OpenAhead(Uri address) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var reply = await TransportFor(address).SendAsync(request, CancellationToken.None);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            // The first real request meets the trouble, and reports it.
        }
    });

    /// <summary>The system's proxy cannot reach a server on this machine.</summary>
    internal static HttpMessageInvoker TransportFor(Uri address) => (address.IsLoopback ? Direct : Proxied).Value;

    private static HttpMessageInvoker CreateTransport(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, ActivityHeadersPropagator = null });
}
