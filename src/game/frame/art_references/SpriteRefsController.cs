using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Holds references to sprites in place of the sprites, and loads them onto their renderers when it is created.</summary>
public abstract class SpriteRefsController<TRenderer> : Component where TRenderer : Graphic
{
    public AtlasedSpriteRefData<TRenderer>[] spriteRefsDatas = [];

    public AssetReference<Sprite>? GetSpriteRef(string spriteId) =>
        Array.Find(spriteRefsDatas, data => data.spriteGUID == spriteId)?.spriteRef;

    public abstract void LoadRefs();

    protected override void OnCreated() => LoadRefs();
}

/// <summary>A sprite to load, and those who show it.</summary>
public sealed class AtlasedSpriteRefData<TRenderer> where TRenderer : Graphic
{
    public string spriteGUID = "";
    public AssetReference<Sprite>? spriteRef;
    public TRenderer[] renderers = [];
}
