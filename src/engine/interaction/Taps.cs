using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Ui;
using Brambleshire.Engine.Ui.Widgets;

namespace Brambleshire.Engine.Interaction;

/// <summary>Where a player could tap to reach a node, found by the real hit test. Points are in screen coordinates.</summary>
public static class Taps
{
    private const float FaintestVisible = 0.01f;

    /// <summary>Places to try across a node, from the middle outwards.</summary>
    private static readonly float[] Fractions = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>Whether the tap lands on the node, on something inside it, or on the control that the node is a part of.</summary>
    public static bool Reaches(Node node, Vector2 screenPoint)
    {
        if (!node.IsActiveInTree || Hits.Top(screenPoint) is not { } hit)
            return false;

        var receiver = FindReceiver(hit);
        if (node == FindReceiver(node))
            return receiver == node;
        return hit.IsWithin(node) || (receiver is not null && receiver == FindReceiver(node));
    }

    /// <summary>Null while the node is hidden, covered or off the screen.</summary>
    public static Vector2? FindPoint(Node node)
    {
        if (!node.IsActiveInTree || IsFadedOut(node))
            return null;

        var box = ScreenBox(node).Intersect(new Rect(Vector2.Zero, Screen.Size));
        var points = Fractions.SelectMany(y => Fractions.Select(x => box.Min + box.Size * new Vector2(x, y)));
        return box.Width < 0 || box.Height < 0 ? null : points.Where(point => Reaches(node, point)).Cast<Vector2?>().FirstOrDefault();
    }

    /// <summary>Everything that would answer a tap now, in tree order.</summary>
    public static List<(Node Node, Vector2 Point)> Available()
    {
        List<(Node, Vector2)> taps = [];
        foreach (var node in Scene.Roots.SelectMany(root => root.Subtree(includeInactive: false)).Where(Answers))
        {
            if (FindPoint(node) is { } point)
                taps.Add((node, point));
        }

        return taps;
    }

    /// <summary>False for a control that is switched off, and for what is in one.</summary>
    public static bool IsReady(Node node) => node.GetInParents<Control>()?.IsInteractable != false;

    private static bool Answers(Node node) => Listens(node) && node.GetLive<Control>()?.IsInteractable != false;

    private static bool Listens(Node node) =>
        node.GetLive<IPointerClickHandler>() is not null || node.GetLive<IPointerDownHandler>() is not null;

    private static Node? FindReceiver(Node? node) => node is null || Listens(node) ? node : FindReceiver(node.Parent);

    private static bool IsFadedOut(Node? node) =>
        node is not null && (node.GetLive<CanvasGroup>()?.Alpha < FaintestVisible || IsFadedOut(node.Parent));

    private static Rect ScreenBox(Node node)
    {
        var box = node.GetLive<Collider>()?.Bounds ?? node.GetLive<Graphic>()?.Bounds?.Transformed(node.WorldMatrix) ?? node.WorldRect;
        return Hits.CameraFor(node) is { } camera
            ? Rect.Between(camera.WorldToScreen(box.Min), camera.WorldToScreen(box.Max))
            : Rect.Between(Screen.FromWorld(box.Min), Screen.FromWorld(box.Max));
    }
}
