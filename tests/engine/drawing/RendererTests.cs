/*
 * Checks drawing by its finished pixels: a test builds a small scene from text, captures a frame
 * and compares colours at chosen points, or whole pictures byte by byte. The constructor sizes the
 * screen and writes the sprites that the scenes name, and ColourAt turns layout units into pixels
 * of that screen. Other tests go below the frame, to the textures that cameras draw into, the
 * cache of rasterised sprites and the pictures kept for cached layers. Renderer, RasterCache and
 * Screen are static, so a test that sets a cache folder or backdrop picture clears it again in a
 * finally block.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Motion;
using Brambleshire.Engine.Ui;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class RendererTests : EngineTest
{
    /// <summary>
    /// These are compared as text with what ColourAt returns, so they need the same form:
    /// upper-case hex digits with the alpha last.
    /// </summary>
    private const string Red = "#FF0000FF";
    private const string Blue = "#0000FFFF";
    private const string White = "#FFFFFFFF";
    private const string Black = "#000000FF";
    private const string Purple = "#FF00FFFF";

    /// <summary>
    /// Back reaches from -300 to 300 and Mark from 150 to 350 across, so a probe at x = -200 meets
    /// Back alone and one at x = 250 meets Mark lying over Back.
    /// </summary>
    private const string Card = """
        Canvas: {}
        children:
          - name: Card
            size: 600
            CachedLayer: {}
            children:
              - { name: Back, size: 600, Image: { colour: "#FF0000" } }
              - { name: Mark, size: 200, at: [250, 0], Image: { colour: "#0000FF" } }
        """;

    public RendererTests()
    {
        // A tenth of a 1920 by 1080 layout each way, which is what the division by 10 in ColourAt
        // relies on. Another size here would move every probe.
        Screen.Resize(192, 108);
        WriteSprite("square", "", "<rect width='100' height='100' fill='#fff'/>");
        WriteSprite("disc", "", "<circle cx='50' cy='50' r='50' fill='#fff'/>");
        WriteSprite("standing", "data-pivot='50 100'", "<rect width='100' height='100' fill='#fff'/>");
        // The red band is 30 high and lies inside the 40 wide slice border, so it keeps its height
        // when the sprite is stretched, while a plain stretch would make it thicker.
        WriteSprite("framed", "data-slice='40 40 40 40'", "<path d='M0 0h100v100H0z' fill='#00f'/><path d='M0 0h100v30H0z' fill='#f00'/>");
    }

    /// <summary>
    /// Each case names one point that the graphic must cover and one that it must not, on a node
    /// reaching 500 to each side and 300 up and down. The framed sprite is blue at y = 240 only
    /// because it is sliced: stretched whole, its red band would be 180 high and reach down to y =
    /// 120. A quarter filled from the right starts at x = 250, so 400 is white and 200 black. The
    /// disc mask has a radius of 300, and (270, 270) lies about 382 from its middle.
    /// </summary>
    [Theory]
    [InlineData("Image: { sprite: test/square, colour: '#FF0000' }", 0, 0, Red, 400, 0, Black)]
    [InlineData("Image: { sprite: test/square, mode: cover }", 400, 0, White, 0, 350, Black)]
    [InlineData("Image: { sprite: test/framed }", 400, 300, Red, 400, 240, Blue)]
    [InlineData("Image: { sprite: test/framed, flipY: true }", 400, -290, Red, 400, 290, Blue)]
    [InlineData("Image: { fill: 0.25, fillFrom: right }", 400, 0, White, 200, 0, Black)]
    [InlineData("Image: { fill: 0.75, fillFrom: clockwise }", -100, -100, White, -100, 100, Black)]
    [InlineData("Image: { fill: 0.25, fillFrom: anticlockwise }", -100, 100, White, 100, 100, Black)]
    [InlineData("Clipper: {}, children: [{ size: 2000, Image: {} }]", 450, 0, White, 550, 0, Black)]
    [InlineData("Mask: {}, Image: { sprite: test/disc }, children: [{ size: 2000, Image: {} }]", 0, 250, White, 270, 270, Black)]
    [InlineData("Cutout: { hole: H, shape: test/disc }, children: [{ name: H, size: 500 }]", 230, 230, White, 0, 200, Black)]
    public void GraphicsCoverWhatTheyShould(string node, int x, int y, string colour, int otherX, int otherY, string otherColour)
    {
        Build($"{{ Canvas: {{}}, children: [{{ size: [1000, 600], {node} }}] }}");

        Assert.Equal([colour, otherColour], [ColourAt(x, y), ColourAt(otherX, otherY)]);
    }

    /// <summary>
    /// The red canvas comes first in the tree, so without its order the white sibling of the same
    /// size would cover it. Fading the group around it must still reach it, although it is not
    /// drawn in its place in the tree.
    /// </summary>
    [Fact]
    public void AnInnerCanvasIsDrawnByItsOrderAndStillFadesWithItsGroup()
    {
        var root = Build("""
            Canvas: {}
            children:
              - { CanvasGroup: {}, children: [{ size: 500, Canvas: { order: 1 }, Image: { colour: "#FF0000" } }] }
              - { size: 500, Image: {} }
            """);
        Assert.Equal(Red, ColourAt(0, 0));

        root.GetInChildren<CanvasGroup>()!.Alpha = 0;
        Assert.Equal(White, ColourAt(0, 0));
    }

    /// <summary>
    /// The rival stands before a white square at the same spot, so on a full tie the later white
    /// one wins. The cases rank the keys: layer 1 wins in spite of order -9 and a greater depth,
    /// order 1 wins in spite of the depth, and a smaller depth decides only when both are equal. An
    /// order of 9 inside a sorting group counts only within that group, and layer 7 is hidden from
    /// this camera.
    /// </summary>
    [Theory]
    [InlineData("at: [0, 0, 5], SpriteRenderer: { <<: *red, layer: 1, order: -9 }", Red)]
    [InlineData("at: [0, 0, 5], SpriteRenderer: { <<: *red, order: 1 }", Red)]
    [InlineData("at: [0, 0, -1], SpriteRenderer: *red", Red)]
    [InlineData("SpriteRenderer: *red", White)]
    [InlineData("SortingGroup: {}, children: [{ SpriteRenderer: { <<: *red, order: 9 } }]", White)]
    [InlineData("SortingGroup: { order: 1, colour: '#0000FF' }, children: [{ SpriteRenderer: { sprite: test/square } }]", Blue)]
    [InlineData("SpriteRenderer: { <<: *red, layer: 7 }", White)]
    [InlineData("size: 1, Canvas: { inWorld: true, order: 1 }, Image: { colour: '#0000FF' }", Blue)]
    public void TheWorldIsSortedByLayerOrderAndDepth(string rival, string winner)
    {
        // The inactive node is never seen. It only defines the red renderer that the rivals take
        // over by its YAML anchor.
        Build($$"""
            Camera: { hiddenLayers: 7 }
            children:
              - { active: false, SpriteRenderer: &red { sprite: test/square, colour: "#FF0000" } }
              - { {{rival}} }
              - SpriteRenderer: { sprite: test/square }
            """);

        Assert.Equal(winner, ColourAt(0, 0));
    }

    [Fact]
    public void ARendererStandsOnItsPivotAndKnowsWhetherACameraSeesIt()
    {
        // Size 2 is half the height of the view, so the camera sees y from -2 to 2, and the point
        // (20, 2) lands in the middle of the top edge, at (96, 108).
        var camera = Build("{ at: [20, 0], Camera: { size: 2 } }").Require<Camera>();
        // The pivot is the middle of the sprite's bottom edge, so from -2.9 it rises past the
        // lower edge of the view at -2. Flipped, it hangs down from -2.9 and is wholly out of
        // sight.
        var renderer = Build("{ at: [20, -2.9], SpriteRenderer: { sprite: test/standing } }").Require<SpriteRenderer>();
        Assert.True(renderer.IsVisible);
        Assert.Equal(new Vector2(96, 108), Vector2.Round(camera.WorldToScreen(new Vector2(20, 2))));

        renderer.FlipY = true;
        Assert.False(renderer.IsVisible);
    }

    [Fact]
    public void ATextureKeepsThePictureOfACameraThatWasSwitchedOff()
    {
        // The default view is 5 units up and down, or 108 layout units to one world unit, so the
        // square of size 4 ends at 216 and the probe at 600 meets the background.
        var camera = Build("{ Camera: { background: '#0000FF' }, SpriteRenderer: { sprite: test/square, size: 4 } }").Require<Camera>();
        using var texture = new RenderTexture(96, 54);
        camera.RenderTo(texture);
        camera.Enabled = false;
        Build("{ Canvas: {}, Image: {} }").Require<Image>().Sprite = texture.Sprite;
        Assert.Equal([White, Blue], [ColourAt(0, 0), ColourAt(600, 0)]);

        // A camera that is off must not draw again, so its new background may not reach the
        // texture.
        camera.Background = Colour.Black;
        Assert.Equal(Blue, ColourAt(600, 0));
    }

    [Fact]
    public void ATextureShowsWhatItsCameraDrewLast()
    {
        var camera = Build("{ Camera: { background: '#0000FF' } }").Require<Camera>();
        using var texture = new RenderTexture(96, 54);
        // As the target, the texture is drawn again in each frame. ColourAt captures a new frame
        // per call, so the canvas must show a changed background in the very next one, not a frame
        // late.
        camera.Target = texture;
        Build("{ Canvas: {}, Image: {} }").Require<Image>().Sprite = texture.Sprite;
        Assert.Equal(Blue, ColourAt(600, 0));

        camera.Background = Colour.Black;
        Assert.Equal(Black, ColourAt(600, 0));
        camera.Background = new Colour(1, 0, 0);
        Assert.Equal([Red, Red], [ColourAt(600, 0), ColourAt(-600, 0)]);
    }

    [Fact]
    public void AStillLeavesOutWhatIsLiveOnlyAndTheLiveViewDoesNot()
    {
        var camera = Build("""
            Camera: { background: '#0000FF' }
            children:
              - { at: [-5, 0], LiveOnly: {}, SpriteRenderer: { sprite: test/square, size: 2 } }
              - { name: Shadows, Particles: { sprites: test/square, playOnEnable: false } }
            """).Require<Camera>();
        // The three squares stand at -5, 0 and 5 units, which Row probes at -540, 0 and 540. The
        // first is live only by its node, the second by its own particle flag, and the third is
        // plain.
        PlacedParticle[] shadows =
            [new(Vector2.Zero, new Vector2(2), 0, Colour.White, IsLiveOnly: true), new(new Vector2(5, 0), new Vector2(2), 0, Colour.White)];
        camera.Node.Find("Shadows")!.Require<Particles>().SetParticles(shadows);
        string[] Row() => [ColourAt(-540, 0), ColourAt(0, 0), ColourAt(540, 0)];
        Assert.Equal([White, White, White], Row());

        using var texture = new RenderTexture(192, 108);
        camera.RenderTo(texture);
        // With the camera off, the canvas built next shows only the still, so Row now reads the
        // texture and not the live scene.
        camera.Enabled = false;
        Build("{ Canvas: {}, Image: {} }").Require<Image>().Sprite = texture.Sprite;
        Assert.Equal([Blue, Blue, White], Row());
    }

    /// <summary>
    /// A radius of 44 leaves 6 of the sprite's 100 units clear all round, while 49.6 leaves 0.4,
    /// less than a quarter of a pixel at size 600.
    /// </summary>
    [Theory]
    [InlineData(44, 17, 600)]
    [InlineData(44, -3, 350)]
    [InlineData(44, 40, 90)]
    [InlineData(49.6f, 17, 600)]
    public void ATurnedPictureClearAllRoundComesOutAsOnePaintedToItsEdge(float radius, float angle, int size)
    {
        var disc = $"<circle cx='50' cy='50' r='{radius}' fill='#f00'/>";
        WriteSprite("rimmed", "", disc);
        // An opacity of 0.004 comes to about 1 in 255: too faint to see, yet the corner is no
        // longer fully clear. The two sprites thus differ in whether they are clear all round and
        // hardly at all in their pixels, which the tolerance of 2 allows for.
        WriteSprite("flecked", "", $"{disc}<rect width='4' height='4' fill='#fff' fill-opacity='0.004'/>");
        var image = Build($$"""
            Canvas: {}
            children:
              - { size: 3000, Image: { colour: '#0000FF' } }
              - { at: [31, -17], angle: {{angle}}, size: {{size}}, Image: { sprite: test/flecked } }
            """).Children[1].Require<Image>();
        var smoothed = Renderer.Capture().Rgba;

        image.Sprite = Assets.Load<Sprite>("test/rimmed");
        var sharp = Renderer.Capture().Rgba;
        Assert.All(smoothed.Zip(sharp), pair => Assert.InRange(pair.First - pair.Second, -2, 2));
    }

    [Fact]
    public void AStillIsDrawnAsTheLiveViewIs()
    {
        // Shapes across the borders between the bands that a still is drawn in, turned, soft-edged and half clear.
        var camera = Build("""
            Camera: { background: '#203040' }
            children:
              - { at: [-3, 1.2], SpriteRenderer: { sprite: test/disc, size: 3.3 } }
              - { at: [2.5, -0.7], angle: 30, SpriteRenderer: { sprite: test/square, size: 2.6, colour: '#FF800080' } }
              - { at: [0, -2.6], SpriteRenderer: { sprite: test/framed, size: [9, 1.1] } }
            """).Require<Camera>();
        using var live = new RenderTexture(300, 170);
        using var still = new RenderTexture(300, 170);
        camera.Target = live;
        // Both textures have the same size and are filled from the same scene by the one capture
        // below, so their bytes can be compared without any tolerance.
        camera.RenderTo(still);
        Renderer.Capture();

        Assert.Equal(PixelsOf(live), PixelsOf(still));
    }

    [Fact]
    public void AStillDrawnIntoThePixelsOfOneLetGoIsDrawnAsAFreshOne()
    {
        // Large enough to be drawn in bands on other cores. Half clear, over a background half clear too, so that anything left of
        // the last still would show through.
        var camera = Build("""
            Camera: { background: '#20304080' }
            children:
              - { at: [2.5, -0.7], angle: 30, SpriteRenderer: { sprite: test/square, size: 2.6, colour: '#FF800080' } }
            """).Require<Camera>();
        // The first still is disposed before the next texture is made, so that its pixels are free
        // to be used again.
        using (var first = new RenderTexture(640, 360))
        {
            camera.RenderTo(first);
            Renderer.Capture();
        }

        // The square moves between the stills, so remains of the first would show where nothing is
        // drawn now.
        camera.Node.Children[0].LocalPosition = new Vector3(-2, 1, 0);
        using var again = new RenderTexture(640, 360);
        // Both textures are alive at once and cannot share pixels. The order matters: the one
        // named again is made and drawn first, so it is the one to get what was let go.
        using var fresh = new RenderTexture(640, 360);
        camera.RenderTo(again);
        camera.RenderTo(fresh);
        Renderer.Capture();

        Assert.Equal(PixelsOf(fresh), PixelsOf(again));
    }

    [Fact]
    public void AForbiddenOrientationIsLetterboxed()
    {
        // The screen is wider than it is high, so a portrait layout leaves a band at either side.
        // The white image is far larger than the screen, so black at x = 600 can only be such a
        // band.
        Screen.Locked = Orientation.Portrait;
        Build("{ Canvas: {}, children: [{ size: 9000, Image: {} }] }");

        Assert.Equal([White, Black], [ColourAt(0, 0), ColourAt(600, 0)]);
    }

    [Fact]
    public void TheBandsBesideAHeldLayoutShowTheBackdropPicture()
    {
        WriteSprite("backdrop", "", "<rect width='100' height='100' fill='#f00'/>");
        Screen.BackdropPicture = Assets.Load<Sprite>("test/backdrop");
        try
        {
            Screen.Locked = Orientation.Portrait;
            Build("{ Canvas: {}, children: [{ size: 9000, Image: {} }] }");

            Assert.Equal([White, Red, Red], [ColourAt(0, 0), ColourAt(600, 0), ColourAt(-600, 300)]);
        }
        finally
        {
            // The picture is static state, and left in place it would fill the bands of later
            // tests, even after a failed assertion here.
            Screen.BackdropPicture = null;
        }
    }

    [Fact]
    public void ADamagedCacheEntryIsMadeAgain()
    {
        Renderer.CacheFolder = Path.Combine(App.DataFolder, "cache");
        try
        {
            var sprite = Assets.Load<Sprite>("test/disc");
            var first = sprite.ToPixels(40, 40).Rgba;
            // One sprite at one size must leave exactly one file, and this is the file cut short
            // below.
            var entry = Assert.Single(Directory.GetFiles(Renderer.CacheFolder));
            Assert.Equal(first, sprite.ToPixels(40, 40).Rgba);

            // Only the first 30 bytes are kept, so the entry exists but cannot give the whole
            // picture. The next call must yield the same pixels as the first drawing and neither
            // throw nor return a torn picture.
            File.WriteAllBytes(entry, File.ReadAllBytes(entry)[..30]);
            Assert.Equal(first, sprite.ToPixels(40, 40).Rgba);
        }
        finally
        {
            Renderer.CacheFolder = null;
        }
    }

    [Theory]
    [InlineData("square", SKAlphaType.Opaque, White)]
    [InlineData("disc", SKAlphaType.Premul, "#00000000")]
    public void APictureKeepsItsPixelsAndIsMarkedOpaqueOnlyWhereItCoversEverything(string name, SKAlphaType alpha, string corner)
    {
        var file = Path.Combine(ContentFiles.Roots[^1], "test", name + ".svg");
        var folder = new RasterFolder(Path.Combine(App.DataFolder, "cache"));
        // Drawn afresh, then read back from the disk cache; each time the picture outlives what it was made in.
        foreach (var _ in new[] { "drawn", "read" })
        {
            using var image = SvgRasteriser.Rasterise(file, new SKSizeI(40, 40), folder);
            // A picture that merely pointed into a buffer owned by something else would lose it
            // here. Waiting for the finalizers matters, as native memory is let go there and not
            // by the collection itself.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var pixels = new Pixels(image);

            Assert.Equal(alpha, image.AlphaType);
            Assert.Equal([White, corner], [pixels[20, 20].ToString(), pixels[0, 0].ToString()]);
        }
    }

    [Fact]
    public void ASoftPictureIsNeverMadeLargerThanItAllows()
    {
        WriteSprite("soft", "data-max-side='24'", "<circle cx='50' cy='50' r='50' fill='#fff'/>");
        Build("{ Canvas: {}, children: [{ size: 1000, Image: { sprite: test/soft } }] }");

        Assert.Equal(White, ColourAt(0, 0));
        // At density 10 the 100 units of the sprite would take 1000 pixels, but its own limit
        // holds the width at 24.
        Assert.Equal(24, Assets.Load<Sprite>("test/soft").GetImage(density: 10, shown: 10)?.Width);
    }

    [Fact]
    public void ASpriteShownMuchSmallerForAWhileGetsPixelsOfItsOwnSize()
    {
        // The sprite is 100 units wide, so density 2 gives 200 pixels and a showing at 0.5 needs
        // only 50. After ten frames the small showing still borrows the large picture, and by the
        // fortieth it has one of its own while the large one stays.
        var sprite = Assets.Load<Sprite>("test/disc");
        var widths = new List<(int Large, int Small)>();
        for (var frame = 0; frame < 40; frame++)
        {
            RasterCache.BeginFrame();
            var large = sprite.GetImage(density: 2, shown: 2)?.Width ?? 0;
            var small = sprite.GetImage(density: 2, shown: 0.5f)?.Width ?? 0;
            widths.Add((large, small));
            // Lets painting under way finish within its frame, so that the widths depend on the
            // count of frames and not on the speed of the machine.
            RasterCache.WaitForAll();
        }

        Assert.Equal((200, 200), widths[10]);
        Assert.Equal((200, 50), widths[^1]);
    }

    /// <summary>
    /// The first picture is 200 pixels wide. After the pixels are let go, density 1 would need only
    /// 100 but gets 200 again, while density 3 needs 300, more than before, and gets 336.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 200)]
    [InlineData(3, 336)]
    public void PixelsLetGoAreMadeAgainAtTheSizeTheyHadUnlessShownLarger(float density, int width)
    {
        var sprite = Assets.Load<Sprite>("test/disc");
        Assert.Equal(200, WidthWhenMade(sprite, density: 2));

        RasterCache.UploadTo(null);

        Assert.Equal(width, WidthWhenMade(sprite, density));
    }

    // Two pictures at 24 pixels to a unit take over 50 MB, more than the cache keeps; the second takes far longer to paint than a
    // frame's beginning, so it is still on its way when the cache looks.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APictureLeftUnseenMakesRoomForOneOnItsWay(bool drawnMeanwhile, bool letGo)
    {
        var (shown, coming) = (Assets.Load<Sprite>("test/square"), Assets.Load<Sprite>("test/disc"));
        Assert.True(WidthWhenMade(shown, density: 24) > 2400);
        var pixels = shown.GetImage(24, shown: 24)!;

        RasterCache.BeginFrame();
        // Asking without waiting starts the painting and gives null, as nothing is ready yet.
        Assert.Null(coming.GetImage(24, shown: 24, mayWait: false));
        if (drawnMeanwhile)
            shown.GetImage(24, shown: 24);
        RasterCache.BeginFrame();

        // A disposed SkiaSharp object has a zero handle, which shows whether the cache let the old
        // picture go.
        Assert.Equal(letGo, pixels.Handle == IntPtr.Zero);
        RasterCache.WaitForAll();
    }

    /// <summary>
    /// Malformed markup is found only when the sprite is drawn, and two captures must leave a
    /// single error. Bad attributes already fail the load, with the file named in the message.
    /// </summary>
    [Fact]
    public void BrokenPicturesAreReportedOnce()
    {
        WriteSprite("torn", "", "<g><rect");
        WriteSprite("miscut", "data-slice='1 2'", "");
        Build("{ Canvas: {}, Image: { sprite: test/torn } }");
        Renderer.Capture();
        Renderer.Capture();

        Assert.Contains("torn.svg", Assert.Single(TakeErrors()));
        Assert.Contains("miscut.svg:1", Assert.Throws<ContentException>(() => Assets.Load<Sprite>("test/miscut")).Message);
        WriteSprite("pinpoint", "data-max-side='0'", "");
        Assert.Contains("data-max-side", Assert.Throws<ContentException>(() => Assets.Load<Sprite>("test/pinpoint")).Message);
        Assert.Null(Sprite.FromBytes("not a picture"u8));
        Assert.Equal(new Vector2(192, 108), Sprite.FromBytes(Renderer.Capture().ToPng())?.Size);
    }

    [Fact]
    public void AKeptPictureStandsForACachedLayerUntilAnythingInItChanges()
    {
        var card = Build(Card);
        // ToList runs the captures now, before the picture is looked for. Each CardColours call
        // captures twice, so the layer has held still for eight frames.
        var frames = Enumerable.Range(0, 4).Select(_ => CardColours()).ToList();
        Assert.All(frames, colours => Assert.Equal((Red, Blue), colours));
        Assert.NotNull(card.GetInChildren<CachedLayer>()!.Picture);

        card.Find("Card/Mark")!.Get<Image>()!.Colour = Colour.White;
        Assert.Equal((Red, White), CardColours());
        // The two captures since the change are too few for a new picture, so null shows that the
        // old one was dropped.
        Assert.Null(card.GetInChildren<CachedLayer>()!.Picture);

        card.Find("Card/Mark")!.SetActive(false);
        Assert.Equal((Red, Red), CardColours());
    }

    /// <summary>
    /// Additive blue over red gives purple. Such a result depends on what lies beneath the layer,
    /// so no picture may be kept however long it holds still.
    /// </summary>
    [Fact]
    public void ACachedLayerDrawsWhatMixesWithTheSceneBelowEachTime()
    {
        var card = Build(Card);
        card.Find("Card/Mark")!.Get<Image>()!.Blend = Blend.Additive;
        var frames = Enumerable.Range(0, 4).Select(_ => CardColours()).ToList();

        Assert.All(frames, colours => Assert.Equal((Red, Purple), colours));
        Assert.Null(card.GetInChildren<CachedLayer>()!.Picture);
    }

    private static (string, string) CardColours() => (ColourAt(-200, 0), ColourAt(250, 0));

    /// <summary>
    /// Layout units count from the middle of the screen with y upwards, while pixel rows count
    /// downwards: (250, 0) is pixel [121, 54] and (400, 240) is [136, 30]. Each call captures a
    /// whole new frame, so two probes never read the same one.
    /// </summary>
    private static string ColourAt(int x, int y) => Renderer.Capture()[96 + x / 10, 54 - y / 10].ToString();

    private static byte[] PixelsOf(RenderTexture texture)
    {
        return new Pixels(texture.PictureFor(null)!).Rgba;
    }

    /// <summary>
    /// The first request may only start the painting, so its result is ignored. After the wait the
    /// second one returns the finished picture, and 0 stands for none.
    /// </summary>
    private static int WidthWhenMade(Sprite sprite, float density)
    {
        RasterCache.BeginFrame();
        sprite.GetImage(density, shown: density);
        RasterCache.WaitForAll();
        return sprite.GetImage(density, shown: density)?.Width ?? 0;
    }

    /// <summary>
    /// Writes into the last content root, so the sprite loads as "test/" and its name, and an
    /// earlier file of that name is replaced. Attributes and body go in unescaped, which lets tests
    /// write broken pictures on purpose.
    /// </summary>
    internal static void WriteSprite(string name, string attributes, string body)
    {
        var folder = Directory.CreateDirectory(Path.Combine(ContentFiles.Roots[^1], "test"));
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' {attributes}>{body}</svg>";
        File.WriteAllText(Path.Combine(folder.FullName, name + ".svg"), svg);
    }
}
