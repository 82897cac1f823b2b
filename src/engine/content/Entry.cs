using System.Globalization;

namespace Brambleshire.Engine.Content;

/// <summary>A value in a content file (a text, a list, a map or nothing) that remembers where it was written.</summary>
public sealed class Entry
{
    private readonly string? _text;
    private readonly IReadOnlyList<Entry>? _items;
    private readonly IReadOnlyList<MapField>? _fields;

    public Entry(Place place, string? text) => (Place, _text) = (place, text);

    public Entry(Place place, IReadOnlyList<Entry> items) => (Place, _items) = (place, items);

    public Entry(Place place, IReadOnlyList<MapField> fields) => (Place, _fields) = (place, fields);

    public Place Place { get; }

    public bool IsText => _text is not null;

    public bool IsList => _items is not null;

    public bool IsMap => _fields is not null;

    public bool IsNull => !IsText && !IsList && !IsMap;

    public string Text => _text ?? throw Fault("expected a single value");

    public float Number =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"'{Text}' is not a number");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Fault($"'{Text}' is neither true nor false");

    /// <summary>A list's items. Anything else counts as a list of one, and nothing as an empty list.</summary>
    public IReadOnlyList<Entry> Items => _items ?? (IsNull ? [] : [this]);

    /// <summary>A map's fields in the order written. Nothing counts as an empty map.</summary>
    public IReadOnlyList<MapField> Fields => _fields ?? (IsNull ? [] : throw Fault("expected a map of fields"));

    /// <summary>A map's value for <paramref name="key"/>; null if the key is absent or has no value.</summary>
    public Entry? this[string key]
    {
        get
        {
            for (var i = 0; i < _fields?.Count; i++)
            {
                if (_fields[i].Key == key)
                    return _fields[i].Value.IsNull ? null : _fields[i].Value;
            }

            return null;
        }
    }

    public float[] Numbers(int count) =>
        _items?.Count == count ? [.. _items.Select(item => item.Number)] : throw Fault($"expected a list of {count} numbers");

    /// <summary>Reads the entry as content would fill a member of that type. For use inside <see cref="IAuthoredValue{T}.Read"/>.</summary>
    public T As<T>() => (T)As(typeof(T))!;

    /// <inheritdoc cref="As{T}"/>
    public object? As(Type type) => new Binder(null).Read(this, type);

    public ContentException Fault(string message) => new(Place, message);
}
