/*
 * Checks how players are ranked on a board and how gaps in a player's statistics are filled.
 */
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Social.Leaderboards;
using Brambleshire.Game.Social.Players;

namespace Brambleshire.Game.Tests.Social;

public sealed class PlayerRecordTests
{
    [Fact]
    public void A_board_ranks_by_score_and_keeps_the_order_of_equals()
    {
        // Rank writes the zero-based place into rating: 30 gets 0 and 20 gets 1, while the two
        // tens keep their input order as 2 and 3.
        var ranking = ProfileTeamsTab.Rank([Player("a", 10), Player("b", 30), Player("c", 10), Player("d", 20)]);
        Assert.Equal([("b", 0), ("d", 1), ("a", 2), ("c", 3)], ranking.Select(player => (player.id, player.rating)));

        static UserData Player(string id, int score) => new() { id = id, score = score };
    }

    [Fact]
    public void A_card_makes_up_only_the_figures_that_are_missing()
    {
        var player = new UserData { games = 99, bingoes = 70 };
        ProfilePlayer.FillMissingStatistics(player);
        Assert.Equal((99, 70, 140, 55), (player.games, player.bingoes, player.cp, player.ep));
        // Level and rating were not given, so only their ranges are checked.
        Assert.InRange(player.level, 1, 11);
        Assert.InRange(player.rating, 10_000, 19_000);
    }
}
