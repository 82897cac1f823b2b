/*
 * Finds a sprite by comparing its AssetName with the id; the first match wins, and no match gives
 * null.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>Sprites by their own names.</summary>
public sealed class SpritesContainerByName : Asset
{
    [Authored] private Sprite[] _collection = [];

    public Sprite? GetSpriteById(string? id) => Array.Find(_collection, sprite => sprite.AssetName == id);
}
