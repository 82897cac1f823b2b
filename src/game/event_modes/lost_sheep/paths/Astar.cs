namespace Brambleshire.Game.EventModes.LostSheep.Paths;

/// <summary>
/// Finds a way over side neighbours in a grid indexed [x][y]. A search writes into the nodes, so each needs a fresh grid.
/// </summary>
public sealed class Astar(List<List<Node>> grid)
{
    /// <summary>Held, not copied.</summary>
    public List<List<Node>> Grid { get; } = grid;

    /// <summary>The extent in y.</summary>
    public int GridRows => Grid[0].Count;

    /// <summary>The extent in x.</summary>
    public int GridCols => Grid.Count;

    /// <summary>
    /// The first step is on top, and the end at the bottom. Null if there is no way. Both points stand for the cells they lie in.
    /// </summary>
    public Stack<Node>? FindPath(Vector2 start, Vector2 end)
    {
        (start, end) = (Truncated(start), Truncated(end));
        List<Node> open = [new(start, walkable: true)];
        HashSet<Node> reached = [];
        while (open.MinBy(node => node.F) is { } current)
        {
            if (current.Position == end)
                return PathTo(current);

            open.Remove(current);
            foreach (var next in GetAdjacentNodes(current).Where(node => node.Walkable && reached.Add(node)))
            {
                next.Parent = current;
                next.DistanceToTarget = Math.Abs(next.Position.X - end.X) + Math.Abs(next.Position.Y - end.Y);
                next.Cost = next.Weight + current.Cost;
                open.Add(next);
            }
        }

        return null;
    }

    private static Vector2 Truncated(Vector2 point) => new(MathF.Truncate(point.X), MathF.Truncate(point.Y));

    private static Stack<Node> PathTo(Node end)
    {
        Stack<Node> path = new([end]);
        for (var node = end.Parent; node?.Parent is not null; node = node.Parent)
            path.Push(node);
        return path;
    }

    /// <summary>The side neighbours that there are, walkable or not: above, below, left and right.</summary>
    public IEnumerable<Node> GetAdjacentNodes(Node node)
    {
        var (x, y) = ((int)node.Position.X, (int)node.Position.Y);
        (int X, int Y)[] sides = [(x, y + 1), (x, y - 1), (x - 1, y), (x + 1, y)];
        return sides.Where(at => at.X >= 0 && at.X < GridCols && at.Y >= 0 && at.Y < GridRows).Select(at => Grid[at.X][at.Y]);
    }
}
