/*
 * Checks the path search on small grids drawn as text. Each word is a column and each character a
 * cell, with '.' open and '#' blocked. A found path is written as pairs of x and y digits in the
 * order the stack gives its nodes, and no path gives null.
 */
using System.Numerics;
using Brambleshire.Game.EventModes.LostSheep.Paths;
using GridNode = Brambleshire.Game.EventModes.LostSheep.Paths.Node;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class AstarTests
{
    [Theory]
    [InlineData(".", "00")]
    [InlineData("...", "01 02")]
    [InlineData(".#.", null)]
    [InlineData("..#", null)]
    [InlineData(".#. ...", "10 11 12 02")]
    public void FindsTheWayAlongTheFirstColumn(string columns, string? steps)
    {
        var grid = Grid(columns);

        // The start is left out of the path, as "01 02" shows, unless it is also the goal, as in
        // "00". A blocked goal gives null just as a blocked way does.
        var path = new Astar(grid).FindPath(Vector2.Zero, new Vector2(0, grid[0].Count - 1));

        Assert.Equal(steps, Steps(path));
    }

    [Fact]
    public void PointsInsideACellStandForThatCell()
    {
        // Coordinates are cut down to the cell, not rounded: (0.7, 0.2) is cell 00 and (0.4, 2.9)
        // is cell 02, where rounding would leave the grid at y = 3.
        var path = new Astar(Grid(".#. ...")).FindPath(new Vector2(0.7f, 0.2f), new Vector2(0.4f, 2.9f));

        Assert.Equal("10 11 12 02", Steps(path));
    }

    private static List<List<GridNode>> Grid(string columns) =>
        [.. columns.Split(' ').Select((column, x) => column.Select((cell, y) => new GridNode(new Vector2(x, y), cell == '.')).ToList())];

    private static string? Steps(Stack<GridNode>? path) =>
        path is null ? null : string.Join(' ', path.Select(node => $"{node.Position.X}{node.Position.Y}"));
}
