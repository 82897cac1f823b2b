namespace Brambleshire.Engine.Scenes;

/// <summary>A thing in the scene: a name, a place in the tree, a rectangle and components.</summary>
public sealed partial class Node
{
    private static readonly Stack<List<Component>> SpareLists = new();

    private bool _isDying;

    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        IsActive = active;
        Parent = parent;
        IsActiveInTree = active && parent?.IsActiveInTree != false;
        Siblings.Add(this);
        parent?.AnnounceChildren();
        Scene.Touch();
    }

    public string Name { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Switched on, like every node above it.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void SetActive(bool active)
    {
        if (IsActive == active || _isDying)
            return;

        IsActive = active;
        RefreshActivity();
        Parent?.AnnounceChildren();
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Hides every child now and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        IsActive = false;
        RefreshActivity();
        Dismantle();
        Siblings.Remove(this);
        Parent?.AnnounceChildren();
        Scene.Touch();
    }

    public override string ToString() => Path;

    private void Dismantle()
    {
        _isDying = true;
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.Dismantle();
        IsDestroyed = true;
        Variants?.Forget();
    }

    /// <summary>
    /// Brings the subtree in line with the switches. All are created before any is enabled, so siblings can rely on each other.
    /// </summary>
    private void RefreshActivity()
    {
        Scene.Touch();
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Sync();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = IsActive && Parent?.IsActiveInTree != false;
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
