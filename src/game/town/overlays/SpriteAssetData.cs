/*
 * Holds the sprites by name for SpriteAssetDataBase to search; the atlases serve only HasAtlas.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Town.Overlays;

/// <summary>Sprites, registered by name.</summary>
public sealed class SpriteAssetData : Asset
{
    [Authored] private SpriteAtlas[] _atlases = [];
    [Authored] private Dictionary<string, Sprite> _sprites = [];

    public bool HasAtlas(string name) => _atlases.Any(atlas => atlas.AssetName == name);

    public bool HasSprite(string name) => _sprites.ContainsKey(name);

    /// <summary>
    /// The name decides only the logging. The result goes by the sprite, so one registered under
    /// another name counts too.
    /// </summary>
    public bool HasSprite(Sprite sprite)
    {
        if (_sprites.ContainsKey(sprite.AssetName))
            DebugLogAdvanced.Log("Exist!");
        return _sprites.ContainsValue(sprite);
    }

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>
    /// A name already taken keeps its first sprite, and the new one is dropped silently.
    /// </summary>
    public void AddSprite(string name, Sprite sprite) => _sprites.TryAdd(name, sprite);

    public void Clear() => _sprites.Clear();
}
