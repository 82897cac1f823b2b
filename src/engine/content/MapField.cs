namespace Brambleshire.Engine.Content;

/// <summary>One key of a map in a content file, with its value.</summary>
public readonly record struct MapField(string Key, Entry Value, Place Place)
{
    /// <summary>Class names begin with a capital, all other keys with a small letter.</summary>
    public bool NamesClass => Key.Length > 0 && char.IsUpper(Key[0]);
}
