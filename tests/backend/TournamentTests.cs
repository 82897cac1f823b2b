/*
 * Takes one player through a whole tournament: scoring, the end of the run, a restart and the
 * finish. The steps build on each other, so their order matters. RunEvent fixes the run at one
 * hour, and Advance then passes its end. The helpers read _session at each call, so they go on
 * working once it is replaced after the restart.
 */
using System.Text.Json.Nodes;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

public sealed class TournamentTests : IDisposable
{
    private const string Canoe = "canoeTournament";

    private readonly TestServer _server = new();
    private string _session = "";

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_run_is_joined_by_scoring_survives_a_restart_and_is_finished_once()
    {
        var userId = (string?)(await _server.LogIn())["userId"];
        _session = await _server.OpenSession();
        _server.Host.Scenario.RunEvent(Canoe, TimeSpan.FromHours(1));
        // The event is running, but it is not listed for a player who has not scored yet.
        Assert.Empty(await Listed());

        var runId = (string?)(await Score(30)).Json["data"]![0]!["id"];
        // Adds to the 30, which makes the 42 checked below; the refused -5 must not lower it.
        await Score(12);
        Assert.Equal("badScore", (await Score(-5)).Status);
        Assert.NotEqual("ok", (await Finish(runId)).Status);
        // Taken after the player's last accepted score. The player has 42 both here and at the
        // end, so a larger sum later can come just from the other entrants.
        var early = await Rows();

        _server.Advance(3600);
        // The run ends before the restart, so its result has to be found again from stored state.
        _server.Restart();
        _session = await _server.OpenSession();
        Assert.NotEqual("ok", (await Score(1)).Status);

        var rows = await Rows();
        var own = rows.Single(row => (string?)row["id"] == userId);
        Assert.Equal(42, ScoreOf(own));
        Assert.True(rows.Count > 50 && rows.Sum(ScoreOf) > early.Sum(ScoreOf));
        Assert.Equal(rows.Select(ScoreOf).OrderDescending(), rows.Select(ScoreOf));
        var ended = Assert.Single(await Listed())!;
        // The place shown in the list must agree with the rank in the table.
        Assert.Equal(("end", (int)own["rank"]!), ((string?)ended["st"], (int)ended["n"]!));

        Assert.Equal("ok", (await Finish(runId)).Status);
        // The second finish is refused, so a client that repeats the request can't close the same
        // run twice.
        Assert.NotEqual("ok", (await Finish(runId)).Status);
        Assert.Empty(await Listed());
    }

    private static int ScoreOf(JsonNode row) => (int)row["score"]!;

    private Task<Answer> Score(int points) =>
        _server.Post("tournaments/score", $$"""{"scores":[{"eid":"{{Canoe}}","score":{{points}}}]}""", _session);

    private Task<Answer> Finish(string? runId) => _server.Post("tournaments/finish", $$"""{"id":"{{runId}}"}""", _session);

    private async Task<JsonArray> Listed() => (await _server.Post("tournaments/list", session: _session)).Json["data"]!.AsArray();

    private async Task<List<JsonNode>> Rows() =>
        [.. (await _server.Post("tournaments/table", $$"""{"eid":"{{Canoe}}"}""", _session))
            .Json["data"]![0]!["list"]!.AsArray().OfType<JsonNode>()];
}
