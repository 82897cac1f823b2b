/*
 * Builds one front-to-back list of nodes under a point, in static buffers that each query reuses.
 * FindOnScreen must run first, because it clears the list, while FindInWorld only appends to it.
 * Screen canvases are walked directly; world subjects are gathered from the scene tree, sorted,
 * and then added, with world canvases going through the same walk as screen ones. The shared
 * buffers mean that queries must not overlap.
 */
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Interaction;

/// <summary>
/// What lies under a screen point and takes taps: the screen's graphics from the top down, then the world from
/// the front back.
/// </summary>
public static class Hits
{
    private static readonly List<Node> Found = [];
    private static readonly List<(SortedItem Place, Component Subject)> InWorld = [];

    /// <summary>The node that a press there would land on.</summary>
    public static Node? Top(Vector2 screenPoint)
    {
        if (!IsOverUi(screenPoint))
            FindInWorld(screenPoint);
        // Found holds either UI hits alone or, when there were none, world hits alone.
        return Found.Count > 0 ? Found[0] : null;
    }

    /// <summary>Nearest first.</summary>
    public static List<Node> All(Vector2 screenPoint)
    {
        FindOnScreen(screenPoint);
        FindInWorld(screenPoint);
        // Copied, since the next query clears Found.
        return [.. Found];
    }

    public static bool IsOverUi(Vector2 screenPoint)
    {
        FindOnScreen(screenPoint);
        return Found.Count > 0;
    }

    /// <summary>The camera through which a node is seen; null for one in a canvas of the screen.</summary>
    public static Camera? CameraFor(Node node) =>
        node.GetInParents<Canvas>() is { InWorld: false } canvas && (canvas.IsOutermost || CameraFor(canvas.Node.Parent!) is null)
            ? null
            : Camera.Main;

    private static bool IsOnScreen(Vector2 screenPoint) => new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint);

    private static void FindOnScreen(Vector2 screenPoint)
    {
        Found.Clear();
        if (!IsOnScreen(screenPoint))
            return;

        var canvases = Canvas.OnScreen;
        for (var i = canvases.Count - 1; i >= 0; i--)
            SearchCanvas(canvases[i], Screen.ToWorld(screenPoint));
    }

    private static void SearchCanvas(Canvas canvas, Vector2 world)
    {
        // Starts above the canvas, because Search checks the groups on the canvas's own node and
        // below.
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            if (above.GetLive<CanvasGroup>() is { TakesTaps: false })
                return;
        }

        Search(canvas.Node, canvas, world);
    }

    /// <summary>Walks the tree against the order of painting.</summary>
    private static void Search(Node node, Canvas root, Vector2 world)
    {
        var (isHit, isClipped) = (false, false);
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // A screen canvas leaves out each canvas nested in it. A world canvas includes its
                // live nested ones, as Gather stops at the outer canvas. Returning drops the whole
                // branch, even if a graphic on this node was already hit.
                case Canvas canvas when canvas != root && (!root.InWorld || !canvas.IsLive):
                case CanvasGroup { IsLive: true, TakesTaps: false }:
                    return;
                case Clipper { IsLive: true } or Mask { IsLive: true }:
                    // Clipping shuts out the children only; the node's own graphic can still be
                    // hit.
                    isClipped = !node.Contains(world);
                    break;
                case Graphic { IsLive: true, TakesTaps: true } graphic:
                    isHit = isHit || graphic.HitTest(world);
                    break;
            }
        }

        for (var i = node.Children.Count - 1; i >= 0 && !isClipped; i--)
        {
            if (node.Children[i].IsActive)
                Search(node.Children[i], root, world);
        }

        // Added after the children, which lie in front of their parent.
        if (isHit)
            Found.Add(node);
    }

    private static void FindInWorld(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera || !IsOnScreen(screenPoint))
            return;

        var world = camera.ScreenToWorld(screenPoint);
        InWorld.Clear();
        Gather(Scene.Roots, world);
        // Reversed painting order: layer 2 comes before layer 1, and on a full tie the node
        // gathered later comes first.
        InWorld.Sort(static (a, b) => b.Place.CompareTo(a.Place));
        // Hits in world canvases go ahead of all other world subjects, whatever their layers.
        foreach (var (_, subject) in InWorld)
        {
            if (subject is Canvas canvas)
                SearchCanvas(canvas, world);
        }

        foreach (var (_, subject) in InWorld)
        {
            if (subject is not Canvas)
                Found.Add(subject.Node);
        }
    }

    private static void Gather(IReadOnlyList<Node> nodes, Vector2 world)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.GetLive<Canvas>() is { InWorld: true } canvas)
                AddInWorld(canvas, canvas);
            // Nothing below a canvas is gathered, even when that canvas is not live.
            if (!node.IsActive || node.Get<Canvas>() is not null)
                continue;

            // A collider takes its place from a sorting group or its node's graphic before its own
            // Layer and Order, so taps agree with what is drawn.
            if (FindSubject(node, world) is { } subject)
                AddInWorld(subject, node.GetInParents<SortingGroup>() ?? node.Get<Graphic>() ?? (ISorted)subject);
            Gather(node.Children, world);
        }
    }

    private static Component? FindSubject(Node node, Vector2 world)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Collider { IsLive: true, TakesTaps: true } collider when collider.Contains(world):
                case Graphic { IsLive: true, TakesTaps: true } graphic when graphic.HitTest(world):
                    return node.Components[i];
            }
        }

        return null;
    }

    /// <summary>
    /// The count before adding serves as the sequence that breaks ties; the tint plays no part in
    /// sorting.
    /// </summary>
    private static void AddInWorld(Component subject, ISorted sorting) =>
        InWorld.Add((new SortedItem(sorting, subject.Node.Position.Z, InWorld.Count, Colour.White), subject));
}
