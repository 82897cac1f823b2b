namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Lays out what has changed, once a frame: all widths first, since heights depend on them. Axis 0 is x and axis 1 is y.</summary>
public static class Layout
{
    private const int MostRebuildsInOneGo = 20_000;

    private static readonly Queue<Node> Waiting = new();
    private static readonly HashSet<Node> Dirty = [];
    private static Node? _rebuilding;

    static Layout() => FrameLoop.Add(Phase.Layout, Flush);

    /// <summary>Has the node laid out in this frame, with every layout that depends on its size.</summary>
    public static void MarkDirty(Node? node)
    {
        if (node is not { IsActiveInTree: true })
            return;

        var root = RootOf(node);
        if (root != _rebuilding && root.Get<LayoutRule>() is not null && Dirty.Add(root))
            Waiting.Enqueue(root);
    }

    /// <summary>Brings the node, and all else that is waiting, up to date now, for code that needs the result at once.</summary>
    public static void Rebuild(Node node)
    {
        MarkDirty(node);
        Flush();
    }

    /// <summary>Lays out all that is waiting.</summary>
    public static void Flush()
    {
        for (var rebuilds = 0; _rebuilding is null && Waiting.TryDequeue(out var root); rebuilds++)
        {
            Dirty.Remove(root);
            if (rebuilds < MostRebuildsInOneGo)
                RebuildFrom(root);
            else
                Log.Error($"The layout of {root} never settles.");
        }
    }

    /// <summary>What a <see cref="LayoutElement"/> says, else what the node's group, label or image needs, else its present size.</summary>
    public static float PreferredSize(Node node, int axis)
    {
        if (node.GetLive<LayoutElement>()?.Preferred(axis) is { } given)
            return given;
        if (node.GetLive<LayoutGroup>() is { } group)
            return group.Measure(axis);
        if (node.GetLive<ILayoutElement>() is { } element)
            return axis == 0 ? element.PreferredWidth : element.PreferredHeight;
        return node.Size[axis];
    }

    internal static void SetSize(Node node, int axis, float size)
    {
        if (!Scalar.Approximately(node.Size[axis], size))
            node.Size = node.Size.WithElement(axis, size);
    }

    private static Node RootOf(Node node)
    {
        while (node.Parent?.GetLive<LayoutGroup>() is not null)
            node = node.Parent;
        return node;
    }

    private static void RebuildFrom(Node root)
    {
        _rebuilding = root;
        Log.Guard(root, static node =>
        {
            Arrange(node, 0);
            Arrange(node, 1);
        });
        _rebuilding = null;
    }

    private static void Arrange(Node node, int axis)
    {
        if (node.GetLive<SizeFitter>()?.Fit(axis) is { } size)
            SetSize(node, axis, size);
        if (node.GetLive<LayoutGroup>() is { } group)
        {
            group.Arrange(axis);
            for (var i = 0; i < node.Children.Count; i++)
                Arrange(node.Children[i], axis);
        }

        if (axis == 1)
            node.GetLive<ShrinkToFit>()?.Apply();
    }
}
