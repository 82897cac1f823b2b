namespace Brambleshire.Engine.Motion;

/// <summary>
/// A key as content writes it: a time, a value not yet read, and perhaps an ease (<c>1 OutBack</c>, <c>[0, 40, OutBack]</c>).
/// </summary>
internal readonly record struct WrittenKey(float Time, Entry Value, Ease? Ease)
{
    /// <summary>
    /// A map goes from times to values, a list is spread evenly over <paramref name="length"/>, and one value is a constant.
    /// </summary>
    public static IEnumerable<WrittenKey> ReadAll(Entry keys, float length)
    {
        if (keys.IsMap)
            return keys.Fields.Select(field => Read(TimeOf(field), field.Value)).OrderBy(key => key.Time);
        return keys.Items.Select((item, index) => Read(length * index / Math.Max(1, keys.Items.Count - 1), item));
    }

    public static float TimeOf(MapField field) => new Entry(field.Place, field.Key).Number;

    public static Ease? ParseEase(string text) =>
        text is [var first, ..] && char.IsLetter(first) && Enum.TryParse<Ease>(text, ignoreCase: true, out var ease) ? ease : null;

    private static WrittenKey Read(float time, Entry value)
    {
        if (value.IsList && value.Items is [_, .., { IsText: true } last] && ParseEase(last.Text) is { } listed)
            return new WrittenKey(time, new Entry(value.Place, [.. value.Items.SkipLast(1)]), listed);
        if (value.IsText && value.Text.Split(' ') is [var text, var word] && ParseEase(word) is { } named)
            return new WrittenKey(time, new Entry(value.Place, text), named);
        return new WrittenKey(time, value, null);
    }
}
