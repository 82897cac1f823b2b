namespace Brambleshire.Game.Economy.Products;

/// <summary>The pictures of a product's tile, by their ids in the sprite registries.</summary>
public sealed class ProductViewSpecialData
{
    public string bgId = "";
    public string iconId = "";
    public string rewColorId = "";
}
