using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Loads the sprites of world renderers one after another. A renderer that was given a size keeps it.</summary>
public sealed class AtlasedSpritesController : SpriteRefsController<SpriteRenderer>
{
    public override async void LoadRefs()
    {
        foreach (var data in spriteRefsDatas)
        {
            if (GetSpriteRef(data.spriteGUID) is not { IsSet: true } reference)
                continue;

            var sprite = await reference.LoadAsync();
            foreach (var renderer in data.renderers)
                renderer.Sprite = sprite;
        }
    }
}
