using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Interaction;

/// <summary>
/// The pointer, in screen coordinates. Handlers are given one live object, so one that keeps it sees the pointer
/// move on.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The last movement.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The press has travelled too far to be a plain tap, whether or not anything is being dragged.</summary>
    public bool IsDragging { get; set; }

    /// <summary>The node whose graphic or collider the press landed on.</summary>
    public Node? Pressed { get; set; }

    /// <summary>In the canvas's world coordinates.</summary>
    public Vector2 WorldPosition => Screen.ToWorld(Position);

    public Vector2 PositionIn(Node node) => ToLocal(node, Position);

    public Vector2 PressPositionIn(Node node) => ToLocal(node, PressPosition);

    private static Vector2 ToLocal(Node node, Vector2 point) =>
        node.ToLocal(Hits.CameraFor(node)?.ScreenToWorld(point) ?? Screen.ToWorld(point));
}
