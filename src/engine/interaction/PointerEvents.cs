namespace Brambleshire.Engine.Interaction;

/// <summary>Delivers pointer events to components, for the engine and for game code that passes one on.</summary>
public static class PointerEvents
{
    /// <summary>
    /// A press and release of the pointer itself has clicked this node, and it was ready to take the click. Lets a benchmark see when
    /// the game first answers.
    /// </summary>
    public static event Action<Node>? Clicked;

    /// <summary>The node itself or the nearest above it that has a live <typeparamref name="THandler"/>.</summary>
    public static Node? FindReceiver<THandler>(Node? node) where THandler : class
    {
        while (node is not null && node.GetLive<THandler>() is null)
            node = node.Parent;
        return node;
    }

    /// <summary>Clicks the node, or the nearest above it that takes clicks. False if there is none.</summary>
    public static bool Click(Node? node, PointerEvent pointer) =>
        Send<IPointerClickHandler, PointerEvent>(FindReceiver<IPointerClickHandler>(node), pointer, static (to, p) => to.OnPointerClick(p));

    internal static void ReportClick(Node node) => Clicked?.Invoke(node);

    /// <summary>Calls every live handler on that very node. False if there is none.</summary>
    public static bool Send<THandler, TValue>(Node? node, TValue value, Action<THandler, TValue> call) where THandler : class
    {
        var delivered = false;
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsLive: true } and THandler handler))
                continue;

            delivered = true;
            Log.Guard((call, handler, value), static message => message.call(message.handler, message.value));
        }

        return delivered;
    }
}
