namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Loads the sprites of images, all at once.</summary>
public sealed class AtlasedSpritesUIController : SpriteRefsController<Image>
{
    public override void LoadRefs()
    {
        foreach (var data in spriteRefsDatas)
            GetSpriteRef(data.spriteGUID)?.LoadAssetAsyncOnce(sprite => Array.ForEach(data.renderers, image => image.Sprite = sprite));
    }
}
