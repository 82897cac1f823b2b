using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Ui;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class ShapeDrawingTests : EngineTest
{
    // Spokes that fade from the middle, defined once and placed by a group, as the rays behind a prize are.
    private const string Spokes = """
        <defs><g id='spokes'><path fill='url(#fade)' d='M0 0L0 -50L13 -48.3ZM0 0L43.3 25L35.4 35.3ZM0 0L-43.3 25L-48.3 13Z'/></g>
        <radialGradient id='fade' gradientUnits='userSpaceOnUse' cx='0' cy='0' r='49'>
        <stop offset='0' stop-color='#fff' stop-opacity='0.95'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient></defs>
        <g transform='translate(50 50)scale(0.96)'><use xlink:href='#spokes'/></g>
        """;

    // A warm glow in three stops on a square, whose centre lies inside it.
    private const string Warm = """
        <defs><radialGradient id='warm' gradientUnits='userSpaceOnUse' cx='40' cy='55' r='60'>
        <stop offset='0' stop-color='#FFFBD6'/><stop offset='0.45' stop-color='#FFE070' stop-opacity='0.7'/>
        <stop offset='1' stop-color='#FFC233' stop-opacity='0'/></radialGradient></defs>
        <path fill='url(#warm)' d='M10 10L90 10L90 90L10 90Z'/>
        """;

    private const string Link = "xmlns:xlink='http://www.w3.org/1999/xlink'";

    public ShapeDrawingTests()
    {
        Hosting.Screen.Resize(640, 360);
        foreach (var (name, body) in new[] { ("spokes", Spokes), ("warm", Warm) })
        {
            RendererTests.WriteSprite(name, Link, body);
            RendererTests.WriteSprite(name + "-shapes", $"{Link} data-shapes='true'", body);
        }
    }

    [Fact]
    public void TheShapesComeWhereTheGroupsPutThemWithTheirGradient()
    {
        var shapes = Read(Spokes).Shapes;

        Assert.Equal(3, shapes.Count);
        Assert.All(shapes, shape => Assert.Equal(3, shape.Corners.Length));
        Assert.Equal(new Vector2(50, 50), shapes[0].Corners[0]);
        Assert.Equal(50 - (50 * 0.96f), shapes[0].Corners[1].Y, 3);
        var fade = shapes[0].Fill;
        Assert.Equal(new SKColor(255, 255, 255, 242), fade.At(new Vector2(50, 50)));
        Assert.Equal(121, fade.At(new Vector2(50, 50 - (49 * 0.96f / 2))).Alpha, 1f);
        Assert.Equal(0, fade.At(new Vector2(50, 2)).Alpha);
    }

    [Fact]
    public void AGradientPassesThroughEachStopInStraightColour()
    {
        var fade = Read(Warm).Shapes.Single().Fill;

        Assert.Equal(new SKColor(0xFF, 0xFB, 0xD6), fade.At(new Vector2(40, 55)));
        Assert.Equal(new SKColor(0xFF, 0xE0, 0x70, 178), fade.At(new Vector2(40 + 27, 55)));
        Assert.Equal(new SKColor(0xFF, 0xDA, 0x64, 142), fade.At(new Vector2(40, 55 - 33.6f)));
    }

    [Theory]
    [InlineData("<path fill='url(#warm)' stroke='#000' d='M10 10L90 10L90 90Z'/>")]
    [InlineData("<path fill='url(#warm)' d='M10 10C50 0 90 10 90 90Z'/>")]
    [InlineData("<path fill='url(#warm)' d='M10 10L90 10L50 50L90 90L10 90Z'/>")]
    [InlineData("<path fill='#FFE070' d='M10 10L90 10L90 90Z'/>")]
    [InlineData("<g opacity='0.5'><path fill='url(#warm)' d='M10 10L90 10L90 90Z'/></g>")]
    [InlineData("<g transform='rotate(10)'><path fill='url(#warm)' d='M10 10L90 10L90 90Z'/></g>")]
    [InlineData("<g transform='scale(1 2)'><path fill='url(#warm)' d='M10 10L90 10L90 90Z'/></g>")]
    [InlineData("<circle cx='50' cy='50' r='40' fill='url(#warm)'/>")]
    [InlineData("<path fill='url(#box)' d='M10 10L90 10L90 90Z'/>")]
    [InlineData("")]
    public void AnSvgWithAnythingElseIsNotReadAsShapes(string body)
    {
        const string gradients = """
            <defs><radialGradient id='warm' gradientUnits='userSpaceOnUse' cx='40' cy='55' r='60'><stop offset='0' stop-color='#fff'/>
            </radialGradient><radialGradient id='box' cx='0.5' cy='0.5' r='0.5'><stop offset='0' stop-color='#fff'/></radialGradient></defs>
            """;

        Assert.Null(SvgShapes.Parse(Root(gradients + body)));
    }

    [Fact]
    public void ASpriteThatItsShapesCannotDrawIsDrawnAsAPicture()
    {
        RendererTests.WriteSprite("stroked", "data-shapes='true'", "<path stroke='#fff' d='M10 10L90 10L90 90Z'/>");

        Assert.Null(Assets.Load<Sprite>("test/stroked").Shapes);
        Assert.NotNull(Assets.Load<Sprite>("test/spokes-shapes").Shapes);
    }

    // Turned, tinted, flipped and at several sizes. Only along the edges, which the picture has softened twice, once when it was made
    // and again when it is sampled turned, and most near the spokes' sharp tips, may a pixel differ by more than a rounding.
    [Theory]
    [InlineData("spokes", 13, 1250, "#FFFFFF22", "")]
    [InlineData("spokes", -41, 700, "#FFE070", "")]
    [InlineData("spokes", 90.5f, 2000, "#FFFBD699", ", flipX: true")]
    [InlineData("spokes", 0, 600, "#FFFFFF", ", blend: additive")]
    [InlineData("warm", 0, 600, "#FFFFFF", "")]
    [InlineData("warm", 30, 900, "#80C0FFC0", ", flipY: true")]
    public void ASpriteDrawnFromItsShapesLandsOnThePixelsOfItsPicture(string sprite, float angle, int size, string colour, string more)
    {
        var image = Build($$"""
            Canvas: {}
            children:
              - { size: [1920, 1080], Image: { colour: "#5A2D82" } }
              - { name: Art, size: {{size}}, at: [37, -21], angle: {{angle}}, Image: { sprite: test/{{sprite}}, colour: "{{colour}}"{{more}} } }
            """).Find("Art")!.Require<Image>();
        var picture = Renderer.Capture().Rgba;
        image.Sprite = Assets.Load<Sprite>($"test/{sprite}-shapes");
        var shapes = Renderer.Capture().Rgba;

        var (most, apart) = (0, 0);
        for (var i = 0; i < picture.Length; i++)
        {
            var difference = Math.Abs(picture[i] - shapes[i]);
            most = Math.Max(most, difference);
            apart += difference > 2 ? 1 : 0;
        }

        Assert.InRange(most, 0, 80);
        Assert.InRange(apart, 0, picture.Length / 100);
    }

    // Each showing that holds still has a picture of its fade made for its own place, size and colour, kept for the next frame; the
    // same showings in new colours must each be drawn anew, and then have new pictures.
    [Fact]
    public void ASpriteShownInManyPlacesAtOnceTakesEachItsOwnSizeAndColour()
    {
        string[] colours = ["#FFFFFF22", "#FFE070", "#FFFBD699", "#80C0FF", "#C2378A", "#5AFF82"];
        var nodes = string.Join("\n", colours.Select((colour, i) =>
            $"  - {{ name: Art{i}, size: {160 + (i * 35)}, at: [{(i % 3 * 600) - 600}, {(i / 3 * 330) - 330}], angle: {i * 17}, Image: {{ sprite: test/spokes-shapes, colour: \"{colour}\" }} }}"));
        var root = Build($"Canvas: {{}}\nchildren:\n  - {{ size: [1920, 1080], Image: {{ colour: \"#5A2D82\" }} }}\n{nodes}\n");
        var images = Enumerable.Range(0, colours.Length).Select(i => root.Find($"Art{i}")!.Require<Image>()).ToArray();
        Renderer.Capture();
        Renderer.Capture();
        for (var i = 0; i < images.Length; i++)
            images[i].Colour = Colour.Parse(colours[(i + 1) % colours.Length]);
        byte[][] shapes = [Renderer.Capture().Rgba, Renderer.Capture().Rgba];
        foreach (var image in images)
            image.Sprite = Assets.Load<Sprite>("test/spokes");
        var picture = Renderer.Capture().Rgba;

        foreach (var frame in shapes)
        {
            var apart = 0;
            for (var i = 0; i < picture.Length; i++)
                apart += Math.Abs(picture[i] - frame[i]) > 2 ? 1 : 0;
            Assert.InRange(apart, 0, picture.Length / 400);
        }
    }

    // A showing that grows or fades is drawn from its fade each frame, and one that holds still from a picture made for it; each
    // frame must land on the pixels of its picture, as closely as the showings above, whether the last frame made a picture for
    // another alpha or size or none. Each frame is a size and a colour.
    [Theory]
    [InlineData("900 #FFFBD622", "900 #FFFBD699", "900 #FFFBD6", "900 #FFFBD640", "900 #FFFBD641", "900 #FFFBD6")]
    [InlineData("900 #FFFBD622", "900 #FFFBD622", "900 #FFFBD622", "900 #FFFBD699", "900 #FFFBD699", "900 #FFFBD6")]
    [InlineData("828 #FFFBD6", "851 #FFFBD6", "873 #FFFBD6", "900 #FFFBD6", "900 #FFFBD6", "900 #FFFBD6", "870 #FFFBD6")]
    [InlineData("900 #FFFBD6", "900 #FFFBD6", "880 #FFFBD680", "860 #FFFBD640", "860 #FFFBD640", "860 #FFFBD600", "860 #FFFBD640")]
    public void ASpriteThatGrowsOrFadesLandsOnThePixelsOfItsPictureInEveryFrame(params string[] frames)
    {
        var image = Build("""
            Canvas: {}
            children:
              - { size: [1920, 1080], Image: { colour: "#5A2D82" } }
              - { name: Art, size: 900, angle: 21, Image: { sprite: test/spokes-shapes } }
            """).Find("Art")!.Require<Image>();
        byte[][] Frames() => [.. frames.Select(frame =>
        {
            var (size, colour) = (float.Parse(frame.Split(' ')[0], CultureInfo.InvariantCulture), frame.Split(' ')[1]);
            image.Node.Size = new Vector2(size);
            image.Colour = Colour.Parse(colour);
            return Renderer.Capture().Rgba;
        })];
        var shapes = Frames();
        image.Sprite = Assets.Load<Sprite>("test/spokes");
        var pictures = Frames();

        for (var frame = 0; frame < frames.Length; frame++)
        {
            var apart = 0;
            for (var i = 0; i < pictures[frame].Length; i++)
                apart += Math.Abs(pictures[frame][i] - shapes[frame][i]) > 2 ? 1 : 0;
            Assert.True(apart <= pictures[frame].Length / 100, $"frame {frame}, {frames[frame]}: {apart} channels apart");
        }
    }

    private static SvgShapes Read(string body) => SvgShapes.Parse(Root(body)) ?? throw new InvalidOperationException("no shapes");

    private static XElement Root(string body) => XElement.Parse(
        $"<svg xmlns='http://www.w3.org/2000/svg' {Link} viewBox='0 0 100 100'>{body}</svg>");
}
