namespace Brambleshire.Engine.Content;

/// <summary>A type with its own notation in content. Its values are shared, not copied, by clones.</summary>
public interface IAuthoredValue<out T>
{
    /// <summary>Throws <c>entry.Fault(...)</c> on what it cannot read.</summary>
    static abstract T Read(Entry entry);
}
