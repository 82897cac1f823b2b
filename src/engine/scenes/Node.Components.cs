namespace Brambleshire.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>What content changes on this node with the orientation, if anything.</summary>
    internal OrientationVariants? Variants { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active node the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Scene.Touch();
        component.Sync();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>The first such component that is enabled, while the node is active in the tree.</summary>
    public T? GetLive<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is { IsLive: true } and T wanted)
                return wanted;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>On this node, or the nearest above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this node, or the first below it in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>On this node and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    internal Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
        Scene.Touch();
    }

    private void Announce(Action<Component> callback)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsCreated: true, IsDestroyed: false } component)
                Log.Guard(component, callback);
        }
    }
}
