/*
 * Stores the heap in a list with the lowest F at index 0 and the children of index i at 2i + 1 and
 * 2i + 2. Each node's SortedIndex must match its place in the list, so entries trade places only
 * through Swap.
 */
namespace Brambleshire.Game.Town.Waypoints;

/// <summary>The open set of a search: a binary heap whose entries know their places, so that a better cost sifts just one.</summary>
internal sealed class OpenHeap
{
    private readonly List<WaypointListNode> _entries = [];

    public void Clear() => _entries.Clear();

    public void BHInsertNode(WaypointListNode node)
    {
        node.SortedIndex = _entries.Count;
        _entries.Add(node);
        BHSortNode(node);
    }

    /// <summary>Call when the node's cost has fallen.</summary>
    public void BHSortNode(WaypointListNode node)
    {
        // Integer division gives indices 3 and 4 the same parent, 1. A node already taken out must
        // not come here, as its index is stale.
        while (node.SortedIndex > 0 && _entries[(node.SortedIndex - 1) / 2] is var parent && node.F < parent.F)
            Swap(node, parent);
    }

    public WaypointListNode? BHGetLowest()
    {
        if (_entries.Count == 0)
            return null;

        var (lowest, last) = (_entries[0], _entries[^1]);
        // Moving the lowest to the end lets it be removed without shifting the others; the former
        // last entry then sinks from the top.
        Swap(lowest, last);
        _entries.RemoveAt(_entries.Count - 1);
        while (LowerChild(last) is { } child && last.F > child.F)
            Swap(last, child);
        return lowest;
    }

    private WaypointListNode? LowerChild(WaypointListNode node)
    {
        var left = 2 * node.SortedIndex + 1;
        if (left >= _entries.Count)
            return null;
        return left + 1 < _entries.Count && _entries[left + 1].F < _entries[left].F ? _entries[left + 1] : _entries[left];
    }

    private void Swap(WaypointListNode a, WaypointListNode b)
    {
        (a.SortedIndex, b.SortedIndex) = (b.SortedIndex, a.SortedIndex);
        (_entries[a.SortedIndex], _entries[b.SortedIndex]) = (a, b);
    }
}
