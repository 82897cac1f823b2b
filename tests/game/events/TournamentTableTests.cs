/*
 * Checks which rows of a 200-row tournament table are shown: the first three, then a window around
 * the player.
 */
using Brambleshire.Game.Events.Tournaments.Windows;
using Brambleshire.Game.Server.Records;

namespace Brambleshire.Game.Tests.Events;

public sealed class TournamentTableTests
{
    /// <summary>
    /// The window runs from 50 rows above the player to 49 below: 120 gives 70 to 169. Near the top
    /// it starts at 3, so that the podium is not repeated. An id of -1 matches no row and leaves 3
    /// to 48.
    /// </summary>
    [Theory]
    [InlineData(120, 70, 169)]
    [InlineData(10, 3, 59)]
    [InlineData(-1, 3, 48)]
    public void A_long_table_shows_the_podium_and_the_rows_around_the_player(int own, int first, int last)
    {
        TournamentUserResponseData[] rows = [.. Enumerable.Range(0, 200)
            .Select(index => new TournamentUserResponseData { id = $"{index}", rank = index })];

        var shown = TournamentLeaderboardWindow.GenerateListToShow(rows, $"{own}");

        Assert.Equal([0, 1, 2, .. Enumerable.Range(first, last - first + 1)], shown.Select(row => row.rank));
    }
}
