namespace Brambleshire.Engine.Interaction;

/// <summary>A <see cref="Collider"/> of any outline that does not cross itself.</summary>
public sealed class PolygonCollider : Collider, ICheckable
{
    [Authored]
    public Vector2[] Points { get; set; } = [];

    protected override Rect Box => Points is [] ? default : Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    public IEnumerable<string> Faults() => Points.Length < 3 ? ["a polygon needs at least three points"] : [];

    // A ray from inside crosses the outline an odd number of times.
    protected override bool Covers(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var (from, to) = (Points[i], Points[(i + 1) % Points.Length]);
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }
}
