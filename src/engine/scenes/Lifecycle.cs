/*
 * Keeps the queues and the list behind the component callbacks. Component.Sync calls Schedule when
 * a component goes live; Start then calls OnStarted, and only started, live components get Update
 * and LateUpdate. Destruction is queued by Doom and carried out in DestroyDoomed.
 */
using System.Reflection;

namespace Brambleshire.Engine.Scenes;

/// <summary>The per-frame side of components: who starts, who updates and who goes at the end of the frame.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> UpdatesByType = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly List<Component> Updating = [];
    private static readonly Queue<object> Doomed = new();

    public static void Schedule(Component component)
    {
        if (!component.IsStarted)
            Starting.Enqueue(component);
        if (component.IsScheduled || !Updates(component.GetType()))
            return;

        component.IsScheduled = true;
        Updating.Add(component);
    }

    public static void Start()
    {
        while (Starting.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, and the second
            // entry is skipped here. One that is not live is dropped, and Schedule queues it again
            // when it goes live.
            if (component.IsStarted || !component.IsLive)
                continue;

            component.IsStarted = true;
            Log.Guard(component, static starting => starting.OnStarted());
        }
    }

    public static void Update() => CallLive(static component => component.Update());

    public static void LateUpdate()
    {
        CallLive(static component => component.LateUpdate());
        // The assignment is meant: it clears IsScheduled on what is removed, so that Schedule can
        // add it again later, at the end.
        Updating.RemoveAll(static component => !(component.IsScheduled = component.IsLive));
    }

    public static void Doom(object nodeOrComponent) => Doomed.Enqueue(nodeOrComponent);

    /// <summary>True if anything went.</summary>
    public static bool DestroyDoomed()
    {
        var any = Doomed.Count > 0;
        // Whatever is doomed while this runs goes in the same call.
        while (Doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                component.Node.RemoveNow(component);
            else
                ((Node)doomed).DestroyNow();
        }

        return any;
    }

    private static void CallLive(Action<Component> callback)
    {
        // Callbacks may add to the list but nothing leaves it here, so the indexes hold and
        // newcomers wait for the next pass.
        for (int i = 0, count = Updating.Count; i < count; i++)
        {
            if (Updating[i] is { IsLive: true, IsStarted: true } component)
                Log.Guard(component, callback);
        }
    }

    private static bool Updates(Type type)
    {
        // The reflection runs once per type, and types that override neither method stay off the
        // list.
        if (!UpdatesByType.TryGetValue(type, out var updates))
            UpdatesByType[type] = updates = Overrides(type, nameof(Component.Update)) || Overrides(type, nameof(Component.LateUpdate));
        return updates;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
