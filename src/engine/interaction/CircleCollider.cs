/*
 * Compares distance from the centre in the node's units, so node scaling applies; the rim counts
 * as inside.
 */
namespace Brambleshire.Engine.Interaction;

/// <summary>A round <see cref="Collider"/>.</summary>
public sealed class CircleCollider : Collider
{
    [Authored]
    public float Radius { get; set; } = 0.5f;

    protected override Rect Box => Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    protected override bool Covers(Vector2 point) => point.Length() <= Radius;
}
