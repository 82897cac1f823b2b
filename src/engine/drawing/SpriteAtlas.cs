using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Sprites that are seen together. When a sprite of some folder is first drawn, the atlas named after that folder (<c>kit_art</c> for
/// <c>kit/art</c>) is asked for, and its sprites are rasterised in idle moments, so that they are there when a window shows them.
/// </summary>
public sealed class SpriteAtlas : Asset
{
    private static readonly HashSet<string> Asked = [];

    public Sprite[] Sprites = [];

    static SpriteAtlas() => FrameLoop.Resetting += Asked.Clear;

    /// <summary>Raised with an atlas's name and what to call once it is loaded. Nobody has to answer.</summary>
    public static event Action<string, Action<SpriteAtlas>>? Requested;

    public static void Request(string name, Action<SpriteAtlas> bind) => Requested?.Invoke(name, bind);

    internal static void RequestFor(Sprite sprite)
    {
        var name = sprite.AssetPath[..Math.Max(0, sprite.AssetPath.LastIndexOf('/'))].Replace('/', '_');
        if (Requested is not null && Asked.Add(name))
            FrameLoop.Post(() => Request(name, Bind));
    }

    private static void Bind(SpriteAtlas atlas)
    {
        foreach (var sprite in atlas.Sprites)
            sprite.Prepare(Screen.CanvasScale);
    }
}
