/*
 * Checks that art named by reference reaches the renderers that should show it, and leaves them
 * when their object is hidden. Loads finish some frames after they are asked for, so the tests
 * step the loop before they look. The last test covers requests for sprite atlases, which wait
 * until the atlas is there.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Game.Tests.Frame;

public sealed class ArtReferenceTests : EngineTest
{
    [Fact]
    public void AHiddenObjectHoldsNoArtEvenIfItsLoadEndsLate()
    {
        var node = Build("{ SpriteRenderer: {}, AtlasedSpriteReference: { assetRef: kit/art/coin } }");
        var renderer = node.Require<SpriteRenderer>();
        // The object is hidden before the test steps any frame, so a load that ends during the
        // steps below must not put its sprite on the renderer.
        node.SetActive(false);
        Step(5);
        Assert.Null(renderer.Sprite);

        node.SetActive(true);
        Step(5);
        Assert.Equal("coin", renderer.Sprite?.AssetName);

        node.SetActive(false);
        // There is no step before this check: hiding clears the sprite at once.
        Assert.Null(renderer.Sprite);
    }

    [Fact]
    public void ControllersAndMaterialsReachTheirRenderers()
    {
        WriteContent("test/ghost", "Material: { blend: additive }");
        Node root = null!;
        // Both controllers use the same sprite id for different art, so a mix-up between them
        // would show as a wrong name. The third child has its own material, and only its blend may
        // become additive.
        InFrame(() => root = Build("""
            AtlasedSpritesController: { spriteRefsDatas: [{ spriteGUID: a, spriteRef: kit/art/coin, renderers: World }] }
            AtlasedSpritesUIController: { spriteRefsDatas: [{ spriteGUID: a, spriteRef: kit/art/star, renderers: Icon }] }
            children:
              - { name: World, SpriteRenderer: {} }
              - { name: Icon, Image: {} }
              - { SpriteRenderer: {}, MaterialReference: { meshRef: kit/art/gift, materialRef: test/ghost } }
            """));
        Step(10);

        Assert.Equal("star", root.GetInChildren<Image>()!.Sprite?.AssetName);
        Assert.Equal(
            [("coin", Blend.Normal), ("gift", Blend.Additive)],
            root.GetAllInChildren<SpriteRenderer>().Select(renderer => (renderer.Sprite?.AssetName, renderer.Blend)));
    }

    [Fact]
    public void RequestsForAnAtlasAreAnsweredInOrderAndThenAtOnce()
    {
        Assets.Load<Template>("frame/atlases#controller").Instantiate(null);
        Step();
        List<string> bound = [];
        SpriteAtlas.Request("ui_art_avatars", _ => bound.Add("first"));
        // A request for an unknown atlas gets no answer, and it must not hold up the request
        // queued behind it.
        SpriteAtlas.Request("unheard_of", _ => bound.Add("never"));
        SpriteAtlas.Request("ui_art_avatars", _ => bound.Add("second"));
        Assert.Empty(bound);

        Step(5);
        // The atlas is bound by now, so the callback runs inside this call; no step follows before
        // the check.
        SpriteAtlas.Request("ui_art_avatars", _ => bound.Add("third"));
        Assert.Equal(["first", "second", "third"], bound);
    }
}
