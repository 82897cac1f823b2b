using System.Text.RegularExpressions;

namespace Brambleshire.Engine.Content;

/// <summary>
/// Values for <c>$name</c>, which stands for a whole value of any shape, and <c>$(name)</c>, which stands inside a text.
/// Names that are not known here are left for an inner <c>each</c>.
/// </summary>
internal sealed partial class Parameters(IEnumerable<MapField> values)
{
    private readonly Dictionary<string, Entry> _values = values.ToDictionary(field => field.Key, field => field.Value);

    public Entry Apply(Entry entry)
    {
        if (entry.IsList)
            return new Entry(entry.Place, [.. entry.Items.Select(Apply)]);
        if (entry.IsMap)
            return new Entry(entry.Place, [.. entry.Fields.Select(Apply)]);
        if (entry.IsNull || !entry.Text.Contains('$'))
            return entry;
        return entry.Text[0] == '$' && _values.TryGetValue(entry.Text[1..], out var whole) ? whole : ApplyInside(entry);
    }

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Inner { get; }

    private MapField Apply(MapField field) => field with
    {
        Key = field.Key.Contains('$') && Apply(new Entry(field.Place, field.Key)) is { IsText: true } key ? key.Text : field.Key,
        Value = Apply(field.Value),
    };

    /// <summary>A text that needs a parameter without a value has no value either.</summary>
    private Entry ApplyInside(Entry entry)
    {
        var (place, isWhole) = (entry.Place, true);
        var text = Inner.Replace(entry.Text, match =>
        {
            if (!_values.TryGetValue(match.Groups[1].Value, out var value))
                return match.Value;

            (place, isWhole) = (value.Place, isWhole && !value.IsNull);
            return value.IsNull ? "" : value.Text;
        });
        return new Entry(place, isWhole ? text : null);
    }
}
