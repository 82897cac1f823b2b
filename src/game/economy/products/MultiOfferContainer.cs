namespace Brambleshire.Game.Economy.Products;

/// <summary>The set of products that an offer event sells to some segments.</summary>
public sealed class MultiOfferContainer : ProductsContainer, ICheckable
{
    /// <summary>The first is also the number by which a save remembers the set.</summary>
    [Authored]
    public string[] Segments { get; init; } = [];

    public IEnumerable<string> Faults()
    {
        if (!int.TryParse(Segments.FirstOrDefault(), out _))
            yield return "an offer set's first segment must be a number";
        if (defaultProducts.Length == 0)
            yield return "an offer set needs a default product";
    }
}
