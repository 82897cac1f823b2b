/*
 * Places a node by preset: SetAnchor maps a preset to its anchor pair through Anchors, SetPivot
 * maps one to a single point, and both take the nine plain points from Point.
 */
namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Sets a node's anchors and pivot by name.</summary>
public static class RectTransformExtensions
{
    public static void SetAnchor(this Node node, AnchorPresets preset, float offsetX = 0, float offsetY = 0)
    {
        // A preset without an entry in Anchors, such as BottomStretch, keeps the node's anchors,
        // but the position is still set.
        if (Anchors(preset) is { } anchors)
            (node.AnchorMin, node.AnchorMax) = anchors;
        node.AnchoredPosition = new Vector2(offsetX, offsetY);
    }

    public static void SetPivot(this Node node, PivotPresets preset)
    {
        // An undefined number would give a point outside the rectangle: 9 would become (0, -0.5).
        if (Enum.IsDefined(preset))
            node.Pivot = Point((int)preset);
    }

    /// <summary>
    /// The first arm relies on the enum's order: MiddleRight is 5, so Point gives (1, 0.5).
    /// </summary>
    private static (Vector2 Min, Vector2 Max)? Anchors(AnchorPresets preset) => preset switch
    {
        >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (Point((int)preset), Point((int)preset)),
        AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
        AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
        AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
        AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
        AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
        AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
        AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
        _ => null,
    };

    /// <summary>One of the nine points of a rectangle, counted in reading order.</summary>
    private static Vector2 Point(int index) => new(index % 3 * 0.5f, 1 - index / 3 * 0.5f);
}
