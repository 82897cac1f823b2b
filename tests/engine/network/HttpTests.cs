/*
 * Checks the HTTP client against a bare TCP listener on the loopback address, which lets a test
 * send any reply, even a broken one. Serve answers one connection on a pool thread, while
 * ResponseAfter steps the frames and demands that the request ends in exactly the given one.
 * Failures come back as an outcome in the response, not as exceptions. Latency and time-outs
 * follow the frame clock at 60 frames a second, so long waits need no real time.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Collections;
using Brambleshire.Engine.Network;
using Brambleshire.Engine.Routines;
using Brambleshire.Engine.Timing;
using Brambleshire.Tests;

namespace Brambleshire.Engine.Tests.Network;

public sealed class HttpTests : EngineTest
{
    private const string Fine = "HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: 4\r\n\r\nfine";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public HttpTests() => _listener.Start();

    private string Url => $"http://{_listener.LocalEndpoint}/path";

    public override void Dispose()
    {
        _listener.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The third reply promises 400 bytes and the connection closes after 10. The status line was
    /// already read by then, but the outcome is still a connection error with code 0 and no text.
    /// </summary>
    [Theory]
    [InlineData(Fine, HttpOutcome.Success, 200, "fine")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\ngone", HttpOutcome.HttpError, 404, "gone")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 400\r\n\r\nbroken off", HttpOutcome.ConnectionError, 0, "")]
    [InlineData("no reply at all\r\n\r\n", HttpOutcome.ConnectionError, 0, "")]
    public void A_reply_is_told_from_an_error_reply_and_from_a_broken_one(string reply, HttpOutcome outcome, int code, string text)
    {
        Serve(reply);
        var response = ResponseAfter(Http.Send(new HttpRequest(Url)), frames: 1);

        Assert.Equal((outcome, code, text), (response.Outcome, response.Code, response.Text));
        Assert.Equal(response.IsSuccess, response.Error == "");
    }

    [Fact]
    public void An_address_that_leads_nowhere_is_a_connection_error_in_a_later_frame()
    {
        // Must be read before Stop: a stopped listener gives the endpoint it was made with, whose
        // port is 0.
        var closed = Url;
        _listener.Stop();
        foreach (var url in (string[])[closed, "", "mailto:someone"])
            Assert.Equal(HttpOutcome.ConnectionError, ResponseAfter(Http.Send(new HttpRequest(url)), frames: 1).Outcome);
    }

    [Fact]
    public void A_post_carries_its_headers_and_nothing_else()
    {
        var heard = new List<string>();
        Serve(Fine, heard);
        // An empty body that is not null still makes this a POST with a length of 0.
        var request = new HttpRequest(Url) { Body = [], ContentType = "application/x-test", Headers = { ["x-mark"] = "a+b=" } };

        Assert.Equal("text/plain", ResponseAfter(Http.Send(request), frames: 1).ContentType);
        // The two slices cover the whole list, so an extra header such as a user agent would fail
        // the test. The server has filled the list before it replies, so it is complete by now.
        Assert.Equal(["POST /path HTTP/1.1", $"Host: {_listener.LocalEndpoint}"], heard[..2]);
        Assert.Equal(["x-mark: a+b=", "Content-Type: application/x-test", "Content-Length: 0"], heard[2..]);
    }

    /// <summary>
    /// A latency of 1 second is 60 frames. One of 5 seconds lies beyond the time-out of 3, which
    /// ends the request at frame 180.
    /// </summary>
    [Theory]
    [InlineData(1, 60, HttpOutcome.Success)]
    [InlineData(5, 180, HttpOutcome.ConnectionError)]
    public void Latency_and_the_time_out_run_on_the_frames_clock(double latency, int frames, HttpOutcome outcome)
    {
        Serve(Fine);
        Link.Latency = latency;
        Assert.Equal(outcome, ResponseAfter(Http.Send(new HttpRequest(Url) { Timeout = 3 }), frames).Outcome);
    }

    [Fact]
    public void A_routine_that_waits_for_a_reply_goes_on_in_the_frame_that_the_reply_arrives()
    {
        Serve(Fine);
        long? wentOnIn = null;
        Routine.Start(Ask(new HttpRequest(Url), () => wentOnIn = Clock.Frame));
        // The routine has already run to its first yield, so the request was sent in this frame.
        var sentIn = Clock.Frame;

        Step();
        Assert.Equal(sentIn + 1, wentOnIn);
    }

    [Fact]
    public void On_a_silent_link_nothing_arrives_and_the_request_times_out()
    {
        Link.IsSilent = true;
        Assert.Equal(HttpOutcome.ConnectionError, ResponseAfter(Http.Send(new HttpRequest(Url) { Timeout = 600 }), 600 * 60).Outcome);
        // The silent link did not even open a connection.
        Assert.False(_listener.Pending());
    }

    [Fact]
    public void A_host_that_waits_for_replies_holds_its_frames_for_a_silent_server_only_a_while()
    {
        // The listener takes the connection, and nobody ever answers on it.
        var sending = Http.Send(new HttpRequest(Url) { Timeout = 3 });
        var loading = Background.Run(() => "loaded");
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            // Local work is waited for, so loading is done in the first frame, but a silent server
            // may hold the host only briefly.
            Background.Settle(peerSeconds: 0.1);
            FrameLoop.Step();
            Assert.True(loading.IsCompleted);
            // The request must end in the 180th frame, neither earlier nor later.
            Assert.Equal(frame == 3 * 60 - 1, sending.IsCompleted);
        }

        Assert.Equal(HttpOutcome.ConnectionError, OutcomeOf(sending));
    }

    /// <summary>Sends from inside a routine, as the game's server client does, so that the request's own watch comes after it.</summary>
    private static IEnumerator Ask(HttpRequest request, Action then)
    {
        yield return Http.Send(request);
        then();
    }

    private static HttpOutcome OutcomeOf(Task<HttpResponse> ended) => ended.Result.Outcome;

    /// <summary>
    /// Needs at least one frame. The check before the last step catches a reply that comes too
    /// early, even one that is complete at once.
    /// </summary>
    private static HttpResponse ResponseAfter(Task<HttpResponse> sending, int frames)
    {
        Step(frames - 1);
        Assert.False(sending.IsCompleted);
        Step();
        Assert.True(sending.IsCompleted);
        return sending.Result;
    }

    /// <summary>
    /// Reads up to the empty line that ends the headers and leaves a body unread. Closing the
    /// client afterwards is what cuts short a reply that promised more.
    /// </summary>
    private void Serve(string reply, List<string>? heard = null) => Task.Run(() =>
    {
        using var client = _listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        while (reader.ReadLine() is { Length: > 0 } line)
            heard?.Add(line);

        client.GetStream().Write(Encoding.ASCII.GetBytes(reply));
    });
}
