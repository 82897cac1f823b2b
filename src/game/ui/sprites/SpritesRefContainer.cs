using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>References to sprites by id, for their users to load.</summary>
public sealed class SpritesRefContainer : Asset, ISOContainer<SpriteRefCollection>
{
    [Authored] private SpriteRefCollection[] _collection = [];

    public SpriteRefCollection[] GetAllItems() => _collection;

    public AssetReference<Sprite>? GetSpriteRefById(string? id) => Array.Find(_collection, entry => entry.spriteId == id)?.spriteRef;
}

/// <summary>One entry of a <see cref="SpritesRefContainer"/>.</summary>
public sealed class SpriteRefCollection
{
    public string spriteId = "";
    public AssetReference<Sprite> spriteRef = null!;
}
