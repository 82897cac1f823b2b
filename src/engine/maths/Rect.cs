/*
 * Stores a corner and a size, and derives edges and centre from them on each call, with y growing
 * upwards. Intersect and Union build their result through Between, Transformed through Around. No
 * constructor rejects a negative size; IsEmpty reports it.
 */
namespace Brambleshire.Engine.Maths;

/// <summary>An upright rectangle from its lower left corner. In content: <c>[x, y, width, height]</c>.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IAuthoredValue<Rect>
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;
    public float Bottom => Y;
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public static Rect Read(Entry entry)
    {
        var numbers = entry.Numbers(4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>
    /// Points on all four edges count as inside, whereas Overlaps leaves out rectangles that only
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports: x spans 0 to 2 and 5
    /// to 6 give X 5 and Width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle that holds this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adds up how far each side reaches along each axis, so a quarter turn makes 4 by 2 into 2
        // by 4. Translation moves only the centre.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), size);
    }

    public override string ToString() => $"[{X:0.##}, {Y:0.##}, {Width:0.##}, {Height:0.##}]";
}
