/*
 * Pairs currency ids with sprites in an authored array and searches it in order, so the first of
 * two entries with one id wins, and an id without an entry gives null.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>The icons of the currencies.</summary>
public sealed class SpritesCurrencyContainer : Asset, ISOContainer<SpriteCurrencyCollection>
{
    [Authored] private SpriteCurrencyCollection[] _collection = [];

    public SpriteCurrencyCollection[] GetAllItems() => _collection;

    public Sprite? GetSpriteById(CurrencyIds id) => Array.Find(_collection, entry => entry.spriteId == id)?.sprite;
}

/// <summary>One entry of a <see cref="SpritesCurrencyContainer"/>.</summary>
public sealed class SpriteCurrencyCollection
{
    public CurrencyIds spriteId;
    public Sprite sprite = null!;
}
