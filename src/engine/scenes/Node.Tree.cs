namespace Brambleshire.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Node> _children = [];

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top. Index it in per-frame code, as <c>foreach</c> would allocate.</summary>
    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>Setting it clamps to the siblings there are.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Scene.Touch();
            Parent?.AnnounceChildren();
        }
    }

    private List<Node> Siblings => Parent?._children ?? Scene.RootNodes;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Becomes the last child of <paramref name="parent"/>; with <paramref name="keepWorldPlace"/> it looks unmoved.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent || _isDying)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot move below itself.");

        var (former, position, scale, angle, size) = (Parent, Position, WorldScale, WorldAngle, Size);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshRect();
        if (keepWorldPlace)
            (Size, WorldScale, WorldAngle, Position) = (size, scale, angle, position);

        RefreshActivity();
        former?.AnnounceChildren();
        parent?.AnnounceChildren();
        AnnounceParent();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for all below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// The nearest node below this one with that name, active or not. In a path such as <c>Panel/Title</c> each step is
    /// searched the same way; <c>.</c> is this node and <c>..</c> its parent.
    /// </summary>
    public Node? Find(string path)
    {
        var found = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            found = path.AsSpan(step) switch
            {
                "." or "" => found,
                ".." => found?.Parent,
                var name => found?.FindNearest(name, out _),
            };
        }

        return found;
    }

    /// <summary>This node and all below it, in tree order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].IsActive)
                    pending.Push(node._children[i]);
            }
        }
    }

    private Node? FindNearest(ReadOnlySpan<char> name, out int depth)
    {
        depth = 0;
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        Node? nearest = null;
        foreach (var child in _children)
        {
            if (child.FindNearest(name, out var below) is { } found && (nearest is null || below + 1 < depth))
                (nearest, depth) = (found, below + 1);
        }

        return nearest;
    }

    private void AnnounceChildren() => Announce(static component => component.OnChildrenChanged());

    private void AnnounceParent()
    {
        Announce(static component => component.OnParentChanged());
        for (var i = 0; i < _children.Count; i++)
            _children[i].AnnounceParent();
    }
}
