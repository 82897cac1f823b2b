using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Gives particles their material, which is a sprite, while enabled.</summary>
public sealed class ParticleMaterialReference : EnabledSpriteReference
{
    [Authored] private Particles _particleSystem = null!;

    protected override void Show(Sprite? sprite) => _particleSystem.Sprites = sprite is null ? [] : [sprite];
}
