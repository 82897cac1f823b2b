/*
 * Puts the sprite that its base class loads on a SpriteRenderer, and clears it when the base
 * passes null.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Gives a renderer its sprite while enabled.</summary>
public sealed class AtlasedSpriteReference : EnabledSpriteReference
{
    [Authored] private SpriteRenderer _renderer = null!;

    protected override void Show(Sprite? sprite) => _renderer.Sprite = sprite;
}
