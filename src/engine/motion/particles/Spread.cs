namespace Brambleshire.Engine.Motion;

/// <summary>A number that is drawn anew for each particle. In content: one number, or <c>[least, most]</c>.</summary>
public readonly record struct Spread(float Least, float Most) : IAuthoredValue<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Read(Entry entry) => entry.IsList && entry.Numbers(2) is var ends ? new Spread(ends[0], ends[1]) : entry.Number;

    public float Draw() => Least == Most ? Least : Chance.Range(Least, Most);
}
