namespace Brambleshire.Engine.Text;

/// <summary>Marks the key of a text, which every language must have.</summary>
public sealed class TextKeyAttribute : NameAttribute
{
    public override string? Fault(string name)
    {
        var lacking = TextSheets.Languages.Where(language => !TextSheets.Has(language, name)).ToList();
        return lacking.Count == 0 ? null : $"there is no text '{name}' in {string.Join(", ", lacking)}";
    }
}
