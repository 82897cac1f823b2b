namespace Brambleshire.Engine.Scenes;

/// <summary>Everything that exists: the nodes without a parent, in the order in which they came.</summary>
public static class Scene
{
    internal static readonly List<Node> RootNodes = [];

    public static IReadOnlyList<Node> Roots => RootNodes;

    /// <summary>
    /// Changes whenever any node is added, removed, reordered or switched, or a component is; for whoever caches a walk of the tree.
    /// </summary>
    public static int Version { get; private set; }

    /// <summary>The first such component in tree order. It walks everything, so keep it out of the frame's steady work.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootNodes.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static void Touch() => Version++;

    /// <summary>Calls every created component on an active node, in tree order.</summary>
    internal static void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                Log.Guard(component, callback);
        }
    }

    internal static void Clear()
    {
        while (RootNodes.Count > 0)
            RootNodes[^1].DestroyNow();
        Lifecycle.DestroyDoomed();
    }
}
