/*
 * Shape and bounding box are one rectangle of Size around the centre, measured in the node's
 * units.
 */
namespace Brambleshire.Engine.Interaction;

/// <summary>A rectangular <see cref="Collider"/>.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    protected override Rect Box => Rect.Around(Vector2.Zero, Size);

    protected override bool Covers(Vector2 point) => Box.Contains(point);
}
