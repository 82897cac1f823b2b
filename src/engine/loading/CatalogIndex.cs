namespace Brambleshire.Engine.Loading;

/// <summary>The bundles that the content is divided into, as <c>content/catalog.yaml</c> lists them.</summary>
public sealed class CatalogIndex : Asset
{
    public static CatalogIndex Current => Assets.Load<CatalogIndex>("catalog");

    [Authored]
    public IReadOnlyList<BundleLocation> Bundles { get; private set; } = [];

    public IReadOnlyList<BundleLocation> BundlesOf(string label) => [.. Bundles.Where(bundle => bundle.Labels.Contains(label))];
}
