namespace Brambleshire.Engine.Text;

/// <summary>Marks the name of a <see cref="TextStyle"/>.</summary>
public sealed class TextStyleNameAttribute : NameAttribute
{
    public override string? Fault(string name) => TextStyle.Find(name) is null ? $"there is no text style '{name}'" : null;
}
