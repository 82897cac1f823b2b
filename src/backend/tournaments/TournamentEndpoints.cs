using Brambleshire.Backend.Api;

namespace Brambleshire.Backend.Tournaments;

/// <summary>Tournament scores and tables.</summary>
internal static class TournamentEndpoints
{
    // TODO(event_modes): keep scores, rank the player among computer-played rivals, and finish runs.
    public static void Map(GameApi api)
    {
        foreach (var path in (string[])["tournaments/list", "tournaments/score", "tournaments/table"])
            api.Map(path, _ => new DataReply([]));

        api.Map("tournaments/finish", _ => throw Refusal.NotFound("noTournament"));
    }

    private sealed record DataReply(IReadOnlyList<object> Data) : Reply;
}
