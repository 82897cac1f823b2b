/*
 * Takes the first registry that matches; lookups by name log an error when none does, while
 * FindSpriteAtlas just returns null.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Town.Overlays;

/// <summary>Looks sprites up in several registries, in their order.</summary>
public sealed class SpriteAssetDataBase : Asset
{
    public List<SpriteAssetData> spriteAssetDatas = [];

    public Sprite? FindSprite(string name) => Find(data => data.HasSprite(name), $"Cant find sprite {name}")?.GetSprite(name);

    /// <summary>
    /// Compares atlasName with the registry's own AssetName. If that registry lacks the sprite, the
    /// result is null and nothing is logged.
    /// </summary>
    public Sprite? FindSprite(string name, string atlasName) =>
        Find(data => data.AssetName == atlasName, $"Cant find sprite data base {atlasName}")?.GetSprite(name);

    public SpriteAssetData? FindSpriteAtlas(Sprite sprite) => spriteAssetDatas.Find(data => data.HasSprite(sprite));

    private SpriteAssetData? Find(Predicate<SpriteAssetData> match, string error)
    {
        var found = spriteAssetDatas.Find(match);
        if (found is null)
            DebugLogAdvanced.LogError(error);
        return found;
    }
}
