using System.Numerics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using Brambleshire.Engine.Ui.Widgets;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>Where a player could tap a node, as the game's own hit test sees it, in the window's pixels.</summary>
public static class Reach
{
    public static Node? NodeAt(Vector2 point) => Hits.Top(Screen.FromWindow(point));

    /// <summary>Null if the node is hidden or covered.</summary>
    public static Vector2? PointOn(Node node)
    {
        if (!Scenery.IsVisible(node))
            return null;
        if (Taps.FindPoint(node) is { } point)
            return Screen.ToWindow(point);

        // What takes no taps itself, such as "tap to go on", is reached as long as nothing lies over it.
        var centre = Scenery.VisibleRect(node).Centre;
        var isCaption = node.GetLive<Graphic>() is { TakesTaps: false } && node.GetLive<Control>() is null;
        return isCaption && NodeAt(centre) is { } hit && Depth(hit).CompareTo(Depth(node)) < 0 ? centre : null;
    }

    /// <summary>Everything that would answer a tap now, and where.</summary>
    public static IEnumerable<(Node Node, Vector2 Point)> Controls() =>
        Taps.Available().Select(tap => (tap.Node, Screen.ToWindow(tap.Point)));

    public static bool IsReady(Node node) => Taps.IsReady(node);

    private static (int Canvas, int InTree) Depth(Node node) =>
        (node.GetInParents<Canvas>()?.Order ?? int.MinValue, Scenery.ActiveNodes().TakeWhile(other => other != node).Count());
}
