namespace Brambleshire.Game.Economy.Products;

/// <summary>The catalogue of products.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class ProductsController : Component, IController
{
    public void Initialize(Action onComplete) => onComplete();
}
