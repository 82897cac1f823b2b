using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>Sprites by id.</summary>
public sealed class SpritesContainer : Asset, ISOContainer<SpriteCollection>
{
    [Authored] private SpriteCollection[] _collection = [];

    public SpriteCollection[] GetAllItems() => _collection;

    public Sprite? GetSpriteById(string? id) => Array.Find(_collection, entry => entry.spriteId == id)?.sprite;
}

/// <summary>One entry of a <see cref="SpritesContainer"/>. In content: <c>id: path</c>, or the path of a file named after the id.</summary>
[NamesAsset(typeof(Sprite))]
public sealed record SpriteCollection(string spriteId, Sprite sprite) : IAuthoredValue<SpriteCollection>
{
    public static SpriteCollection Read(Entry entry) => entry switch
    {
        { IsText: true } when entry.As<Sprite>() is var sprite => new SpriteCollection(sprite.AssetName, sprite),
        { Fields: [{ Value.IsText: true } only] } => new SpriteCollection(only.Key, only.Value.As<Sprite>()),
        _ => throw entry.Fault("expected a sprite's path, or 'id: path'"),
    };
}
