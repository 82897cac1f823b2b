/*
 * Answers the tournament calls by storing each user's points per run and ranking them among
 * computed rivals. A score call checks the event and the run's times, adds the points through
 * EntryStore and returns that run's standing. Tables and standings are worked out anew from the
 * unfinished entries, so a rank can change with world.Now while the user's stored score stays the
 * same.
 */
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Tournaments;

/// <summary>Tournament scores and tables. A joined run is listed until its user has finished it.</summary>
internal sealed class TournamentEndpoints(World world)
{
    private readonly EntryStore _entries = new(world.Database);

    public void Map(GameApi api)
    {
        api.Map("tournaments/list", call => new DataReply<Standing>(Standings(call.UserId)));
        api.Map("tournaments/score", Score);
        api.Map("tournaments/table", Tables);
        // The update changes a row only if the run is joined, over and unfinished, so finishing it
        // a second time is refused.
        api.Map("tournaments/finish", call =>
            _entries.Finish(call.UserId, call.Read<FinishRequest>().Id, world.Now) ? new Reply() : throw Refusal.Ordinary("noTournament"));
    }

    private DataReply<Standing> Score(Call call)
    {
        // Takes exactly one score: an empty list, two scores, a null id or 0 points are refused.
        if (call.Read<ScoreRequest>().Scores is not [{ Eid: { } eventId, Score: > 0 and var points }] || !Rivals.PlayIn(eventId))
            throw Refusal.BadRequest("badScore");

        var run = world.Calendar.RunOf(EventCalendar.Events.First(scheduled => scheduled.Id == eventId), world.Now);
        // The start belongs to the run and the end does not; Finish accepts from the end on.
        if (world.Now < run.Start || world.Now >= run.End)
            throw Refusal.Ordinary("noTournament");

        var runId = _entries.AddScore(call.UserId, eventId, run, points);
        return new(Standings(call.UserId).FindAll(standing => standing.Id == runId));
    }

    private DataReply<Table> Tables(Call call)
    {
        var eventId = call.Read<TableRequest>().Eid;
        return new(
            [.. _entries.Unfinished(call.UserId).Where(entry => entry.EventId == eventId).Select(entry => TableOf(entry, call.UserId))]);
    }

    private List<Standing> Standings(int userId) => _entries.Unfinished(userId).ConvertAll(entry => new Standing(
        entry.RunId,
        entry.EventId,
        St: world.Now < entry.Run.End ? "active" : "end",
        N: TableOf(entry, userId).List.First(row => row.Id == Ids.Text(userId)).Rank));

    /// <summary>The user wins a tie.</summary>
    private Table TableOf(Entry entry, int userId)
    {
        // The user is put first because OrderByDescending is stable: if user and best rival both
        // have 24, the user keeps the earlier place and gets rank 1.
        var rows = Rivals.Of(entry, world.Now)
            .Prepend(world.Players.Of(userId) with { Score = entry.Score })
            .OrderByDescending(player => player.Score)
            .Select((player, index) => new Row(index + 1, player.Id, player.Score, player.Fb, player.Level, player.Aid, player.Name))
            .ToList();
        return new Table(entry.EventId, entry.RunId, rows, rows.Count);
    }

    private sealed record ScoreRequest(Points?[]? Scores);

    private sealed record Points(string? Eid, int Score);

    private sealed record TableRequest(string? Eid);

    private sealed record FinishRequest(string? Id);

    internal sealed record DataReply<T>(IReadOnlyList<T> Data) : Reply;

    /// <summary>A run's state and the user's place in it, under the wire's names.</summary>
    internal sealed record Standing(string Id, string Eid, string St, int N);

    private sealed record Table(string Eid, string Id, IReadOnlyList<Row> List, int TotalCount);

    private sealed record Row(int Rank, string Id, int Score, string Fb, int Level, int Aid, string Name);
}
