namespace Brambleshire.Engine.Interaction;

/// <summary>A shape in the world, seen through the camera, that takes the pointer events which the UI lets through.</summary>
public abstract class Collider : Component
{
    internal static readonly List<Collider> Live = [];

    /// <summary>In the node's coordinates.</summary>
    [Authored]
    public Vector2 Centre { get; set; }

    /// <summary>Off for an area that is only asked what it <see cref="Contains"/>.</summary>
    [Authored]
    public bool TakesTaps { get; set; } = true;

    /// <summary>The upright box around the shape, in world coordinates.</summary>
    public Rect Bounds => Box.Transformed(Matrix3x2.CreateTranslation(Centre) * Node.WorldMatrix);

    /// <summary>The box around the shape, measured from its centre.</summary>
    protected abstract Rect Box { get; }

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inverse) && Covers(Vector2.Transform(world, inverse) - Centre);

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);

    /// <summary>The point is measured from the centre.</summary>
    protected abstract bool Covers(Vector2 point);
}
