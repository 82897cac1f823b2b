using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Engine.Interaction;

/// <summary>A shape in the world, seen through the camera, that takes the pointer events which the UI lets through.</summary>
public abstract class Collider : Component, ISorted
{
    /// <summary>In the node's coordinates.</summary>
    [Authored]
    public Vector2 Centre { get; set; }

    /// <summary>Off for an area that is only asked what it <see cref="Contains"/>.</summary>
    [Authored]
    public bool TakesTaps { get; set; } = true;

    /// <summary>With <see cref="Order"/>, says which is in front, unless the node has a graphic or is in a sorting group.</summary>
    [Authored]
    public int Layer { get; set; }

    [Authored]
    public int Order { get; set; }

    /// <summary>The upright box around the shape, in world coordinates.</summary>
    public Rect Bounds => Box.Transformed(Matrix3x2.CreateTranslation(Centre) * Node.WorldMatrix);

    /// <summary>The box around the shape, measured from its centre.</summary>
    protected abstract Rect Box { get; }

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inverse) && Covers(Vector2.Transform(world, inverse) - Centre);

    /// <summary>The point is measured from the centre.</summary>
    protected abstract bool Covers(Vector2 point);
}
