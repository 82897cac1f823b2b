using System.Text.RegularExpressions;

namespace Brambleshire.Engine.Content;

/// <summary>
/// Values for <c>$name</c>, which stands for a whole value of any shape, and <c>$(name)</c>, which stands inside a text.
/// Names that are not known here are left for an inner <c>each</c>.
/// </summary>
internal sealed partial class Parameters
{
    private readonly Dictionary<string, Entry> _values;
    private readonly Func<Entry, Entry> _applyToItem;
    private readonly Func<MapField, MapField> _applyToField;

    public Parameters(IEnumerable<MapField> values)
    {
        _values = values.ToDictionary(field => field.Key, field => field.Value);
        (_applyToItem, _applyToField) = (Apply, Apply);
    }

    /// <summary>The entry with the parameters worked in; the very same entry where it names none, as most of a piece does.</summary>
    public Entry Apply(Entry entry)
    {
        if (entry.IsList)
            return Changed(entry.Items, _applyToItem) is { } items ? new Entry(entry.Place, items) : entry;
        if (entry.IsMap)
            return Changed(entry.Fields, _applyToField) is { } fields ? new Entry(entry.Place, fields) : entry;
        if (entry.IsNull || !entry.Text.Contains('$'))
            return entry;
        return entry.Text[0] == '$' && _values.TryGetValue(entry.Text[1..], out var whole) ? whole : ApplyInside(entry);
    }

    // The items with each applied, or null where applying changed none of them.
    private static T[]? Changed<T>(IReadOnlyList<T> items, Func<T, T> apply)
    {
        T[]? changed = null;
        for (var i = 0; i < items.Count; i++)
        {
            var item = apply(items[i]);
            if (changed is null && !EqualityComparer<T>.Default.Equals(item, items[i]))
            {
                changed = new T[items.Count];
                for (var before = 0; before < i; before++)
                    changed[before] = items[before];
            }

            changed?[i] = item;
        }

        return changed;
    }

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Inner { get; }

    private MapField Apply(MapField field)
    {
        var key = field.Key.Contains('$') && Apply(new Entry(field.Place, field.Key)) is { IsText: true } applied ? applied.Text : field.Key;
        var value = Apply(field.Value);
        return ReferenceEquals(key, field.Key) && ReferenceEquals(value, field.Value) ? field : field with { Key = key, Value = value };
    }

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
