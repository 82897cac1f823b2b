using System.Numerics;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>What is on the screen, and where. Rectangles are in the window's pixels, counted from the upper left.</summary>
public static class Scenery
{
    private const float FaintestAlpha = 0.02f;

    private static List<Label> _labels = [];
    private static int _labelsVersion = -1;

    public static IEnumerable<Node> ActiveNodes() =>
        Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.Subtree(includeInactive: false));

    /// <summary>The labels that show, whether or not a window lies over them.</summary>
    public static IEnumerable<Label> Labels() =>
        LiveLabels().Where(label => label.Alpha > FaintestAlpha && label.Text != "" && IsVisible(label.Node));

    public static IEnumerable<Label> LiveLabels()
    {
        if (_labelsVersion != Scene.Version)
            (_labels, _labelsVersion) = (Scene.FindAll<Label>(), Scene.Version);

        return _labels.Where(label => label.IsLive);
    }

    /// <summary>As a player reads it: without tags, and on one line.</summary>
    public static string TextOf(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();

    public static bool Says(Label label, string part)
    {
        var (shown, wanted) = (TextOf(label), part.ReplaceLineEndings(" "));
        return shown.Contains(wanted) || Translations.Say(shown, wanted);
    }

    public static bool IsVisible(Node node) => node.IsActiveInTree && Opacity(node) > FaintestAlpha && !VisibleRect(node).IsEmpty;

    /// <summary>The part of the node that neither a clip nor the screen's edge cuts off.</summary>
    public static Rect VisibleRect(Node node)
    {
        var rect = WindowRect(node).Intersect(Screen.Viewport);
        for (var inner = node; inner.Parent is { } outer && inner.Get<Canvas>() is null; inner = outer)
        {
            if (outer.GetLive<Clipper>() is not null || outer.GetLive<Mask>() is not null)
                rect = rect.Intersect(WindowRect(outer));
        }

        return rect;
    }

    /// <summary>Empty for a node of the world while no camera looks at it.</summary>
    public static Rect WindowRect(Node node)
    {
        Func<Vector2, Vector2>? toScreen = IsOnCanvas(node) ? Screen.FromWorld : Camera.Main is { } camera ? camera.WorldToScreen : null;
        if (toScreen is null)
            return default;

        var bounds = Bounds(node);
        var (first, second) = (Screen.ToWindow(toScreen(bounds.Min)), Screen.ToWindow(toScreen(bounds.Max)));

        // A node without a size is still somewhere.
        return Rect.Around((first + second) / 2, Vector2.Max(Vector2.Abs(second - first), Vector2.One));
    }

    private static bool IsOnCanvas(Node node) =>
        node.GetInParents<Canvas>() is { InWorld: false } canvas && (canvas.IsOutermost || IsOnCanvas(canvas.Node.Parent!));

    private static Rect Bounds(Node node) =>
        node.GetLive<Collider>()?.Bounds ?? node.GetLive<SpriteRenderer>()?.WorldBounds ?? node.WorldRect;

    private static float Opacity(Node? node)
    {
        if (node is null)
            return 1;

        var isHidden = node.Get<Canvas>() is { Enabled: false } || node.Scale.X == 0 || node.Scale.Y == 0;
        return isHidden ? 0 : (node.GetLive<CanvasGroup>()?.Alpha ?? 1) * Opacity(node.Parent);
    }
}
