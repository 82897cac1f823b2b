/*
 * Builds the buying services and registers them with Locator, passing shared instances by
 * constructor: the segments go to ProductsManager, the store and validator to PurchasesManager.
 */
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Segments;
using Brambleshire.Outside.Stores;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Makes the services behind buying.</summary>
public sealed class PurchasesRegistrator : BaseSceneServicesRegistrator
{
    [Authored] private AssetReference<SegmentsContainer> _segmentsContainerRef = null!;

    public override void Register()
    {
        var segments = new SegmentsManager(_segmentsContainerRef);
        var validator = new PurchasesValidator();
        var store = new Store();
        Locator.Register(segments);
        // Holds no products yet: IsInitialized stays false until Initialize is called.
        Locator.Register(new ProductsManager(segments));
        Locator.Register(validator);
        Locator.Register(store);
        Locator.Register(new PurchasesManager(store, validator));
    }
}
