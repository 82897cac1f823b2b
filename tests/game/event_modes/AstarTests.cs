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
        List<List<GridNode>> grid =
            [.. columns.Split(' ')
                .Select((column, x) => column.Select((cell, y) => new GridNode(new Vector2(x, y), cell == '.')).ToList())];

        var path = new Astar(grid).FindPath(Vector2.Zero, new Vector2(0, grid[0].Count - 1));

        Assert.Equal(steps, path is null ? null : string.Join(' ', path.Select(node => $"{node.Position.X}{node.Position.Y}")));
    }
}
