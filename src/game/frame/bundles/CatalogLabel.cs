namespace Brambleshire.Game.Frame.Bundles;

/// <summary>The name of a group of the catalog's bundles.</summary>
public sealed class CatalogLabel(string text) : IAuthoredValue<CatalogLabel>
{
    public string Text => text;

    public static CatalogLabel Read(Entry entry) => new(entry.Text);
}
