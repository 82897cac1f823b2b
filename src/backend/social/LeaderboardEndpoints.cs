using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Social;

/// <summary>The three boards, which rank by bingos won. Each holds the caller's own entry, however low it stands.</summary>
internal sealed class LeaderboardEndpoints(World world)
{
    private const int Rows = 100;

    public void Map(GameApi api)
    {
        api.Map("user/leaderboards/get/global", call => Board(call.UserId, Everyone()));
        api.Map("user/leaderboards/get/country", call =>
            Board(call.UserId, Everyone().Where(player => player.Country == Crowd.HomeCountry)));
        api.Map("user/leaderboards/friends", call =>
            Board(call.UserId, Ids.Parse(call.Read<Wanted>().UserIds).Intersect(world.Friends.Of(call.UserId)).Select(Entry)));
    }

    private IEnumerable<Player> Everyone() => Cast.WithCrowd.Concat(world.Saves.Owners().Select(Entry));

    /// <summary>The server cannot tell where a real user lives, and counts them all as its neighbours.</summary>
    private Player Entry(int userId) =>
        world.Players.Of(userId) is var player && Cast.Has(userId) ? player : player with { Country = Crowd.HomeCountry };

    private ListReply<Player> Board(int userId, IEnumerable<Player> players)
    {
        var own = Entry(userId);
        var others = players.Where(player => player.Id != own.Id).OrderByDescending(player => player.Bingoes).Take(Rows - 1);
        var rows = others.Append(own).Select(player => player with { Score = player.Bingoes });
        return new([.. rows.OrderByDescending(player => player.Score)]);
    }

    private sealed record Wanted(string?[]? UserIds);
}
