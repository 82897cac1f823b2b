using System.Numerics;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

/// <summary>Drawing into a picture that is copied to the window whole.</summary>
public sealed class KeptPictureTests() : KeptFrameTests(inWindow: false);

/// <summary>Drawing straight into a window that keeps its frame, and showing only the parts drawn.</summary>
public sealed class KeptWindowTests() : KeptFrameTests(inWindow: true)
{
    [Fact]
    public void OnlyThePartsDrawnAreShown()
    {
        var scene = Build(Scene);
        DrawFrame();
        Assert.Equal([(0, 0, Width, Height)], Kept.Shown);

        scene.Find("Left")!.Get<Image>()!.Colour = Colour.White;
        DrawFrame();
        Assert.Equal(Kept.Changes.Select(part => (part.Left, part.Top, part.Width, part.Height)), Kept.Shown);
        Assert.InRange(Kept.Shown.Sum(part => part.Width * part.Height), 1, Width * Height / 10);
    }
}

public abstract class KeptFrameTests : EngineTest
{
    protected const int Width = 192;
    protected const int Height = 108;

    protected const string Scene = """
        Canvas: {}
        children:
          - { name: Back, size: 2000, Image: { colour: "#336699" } }
          - { name: Left, at: [-600, 0], size: 200, Image: { colour: "#FF0000" } }
          - { name: Right, at: [600, 0], size: 200, Image: { colour: "#00FF00" } }
          - { name: Group, at: [0, 300], size: 300, CanvasGroup: {}, children: [{ size: 300, Image: {} }] }
        """;

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    private readonly Painter _painter;
    private readonly KeptFrame _kept;

    protected KeptFrameTests(bool inWindow)
    {
        Screen.Resize(Width, Height);
        _painter = new Painter(_window.Canvas, context: null);
        var size = new SKSizeI(Width, Height);
        _kept = inWindow ? KeptFrame.InWindow(_window.Canvas, _painter, size) : new KeptFrame(context: null, size, uploads: null);
    }

    private protected KeptFrame Kept => _kept;

    public static TheoryData<string, Action<Node>> Changes => new()
    {
        { "a colour", scene => scene.Find("Left")!.Get<Image>()!.Colour = Colour.White },
        { "a place", scene => scene.Find("Right")!.LocalPosition = new Vector3(500, -100, 0) },
        { "a part hidden", scene => scene.Find("Left")!.SetActive(false) },
        { "a group's fade", scene => scene.Find("Group")!.Get<CanvasGroup>()!.Alpha = 0.5f },
        { "the backdrop", scene => scene.Find("Back")!.Get<Image>()!.Colour = Colour.Black },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AStillFrameIsSkippedAndAChangeIsDrawnWhereItIs(string change, Action<Node> make)
    {
        var scene = Build(Scene);
        Assert.True(DrawFrame());
        Assert.False(DrawFrame());

        // The first frame is drawn whole; the kept picture holds it once a small change is drawn.
        scene.Find("Right")!.Get<Image>()!.Colour = Colour.Black;
        Assert.True(DrawFrame());

        make(scene);
        Assert.True(DrawFrame(), change);
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
        Assert.False(DrawFrame(), change);
    }

    [Fact]
    public void OnlyThePixelsOfWhatChangedAreDrawnAgain()
    {
        var scene = Build(Scene);
        DrawFrame();
        scene.Find("Left")!.Get<Image>()!.Colour = Colour.White;
        scene.Find("Right")!.Get<Image>()!.Colour = Colour.White;

        Assert.True(_kept.Changed(_painter));
        Assert.Equal(2, _kept.Changes.Count);
        Assert.All(_kept.Changes, part => Assert.InRange(part.Width * part.Height, 1, Width * Height / 10));
    }

    [Fact]
    public void WhileTheWholeWindowChangesEachFrameIsRightAndAStillOneIsSoonFoundAgain()
    {
        var back = Build(Scene).Find("Back")!.Get<Image>()!;
        for (var i = 0; i < 12; i++)
        {
            back.Colour = new Colour(i / 12f, 0, 0);
            Assert.True(DrawFrame());
            Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
        }

        var drawn = Enumerable.Range(0, 10).Select(_ => DrawFrame()).ToList();
        Assert.False(drawn[^1]);
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
    }

    [Fact]
    public void WhatACoverHidesIsNotDrawnUntilItFades()
    {
        var scene = Build(Scene);
        var cover = Build("{ stretch: both, CanvasGroup: {}, Cover: {}, Image: { colour: '#FFFF00' } }", scene);
        DrawFrame();
        scene.Find("Left")!.Get<Image>()!.Colour = Colour.White;
        Assert.False(DrawFrame());

        cover.Require<CanvasGroup>().Alpha = 0.5f;
        Assert.True(DrawFrame());
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
    }

    [Fact]
    public void ACameraPictureCountsAsChangedOnlyWhenDrawnAgain()
    {
        var camera = Build("{ Camera: { background: '#0000FF' } }").Require<Camera>();
        using var texture = new RenderTexture(96, 54);
        camera.RenderTo(texture);
        camera.Enabled = false;
        Build("{ Canvas: {}, Image: {} }").Require<Image>().Sprite = texture.Sprite;
        DrawFrame();
        Assert.False(DrawFrame());

        camera.Background = Colour.Black;
        camera.RenderTo(texture);
        Assert.True(DrawFrame());
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
    }

    public static TheoryData<string, Action<Node>> ChangesInACrowd => new()
    {
        { "one moves among still ones", crowd => crowd.Find("Tile12")!.LocalPosition += new Vector3(30, -20, 0) },
        { "one vanishes and one appears in the middle", crowd =>
            {
                crowd.Find("Tile3")!.SetActive(false);
                crowd.Find("Tile16")!.Find("Badge")!.SetActive(true);
            }
        },
        { "one of the same picture twice is gone", crowd => crowd.Find("Twin")!.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(ChangesInACrowd))]
    public void AChangeAmongManyStillDrawsRedrawsOnlyItsPlaces(string change, Action<Node> make)
    {
        var crowd = Build(Crowd());
        DrawFrame();
        crowd.Find("Tile0")!.Get<Image>()!.Colour = Colour.Black;
        DrawFrame();
        make(crowd);

        Assert.True(_kept.Changed(_painter), change);
        Assert.InRange(_kept.Changes.Sum(part => part.Width * part.Height), 1, Width * Height / 40);
        _kept.Draw(_painter);
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
        Assert.False(DrawFrame(), change);
    }

    [Fact]
    public void AWorldDrawnInPartsComesOutAsAFreshPicture()
    {
        // The walker crosses the group, and each part passes by what the trace found elsewhere, as the still sprite far off.
        RendererTests.WriteSprite("square", "", "<rect width='100' height='100' fill='#fff'/>");
        var walker = Build("""
            Camera: { size: 5, background: '#336699' }
            children:
              - { at: [-6, 0], SpriteRenderer: { sprite: test/square, colour: '#FF0000' } }
              - { at: [6, 0, 1], SpriteRenderer: { sprite: test/square, colour: '#00FF00' } }
              - { at: [0, -1], SortingGroup: {}, children: [{ SpriteRenderer: { sprite: test/square, colour: '#0000FF' } }] }
              - { at: [8, 4], SpriteRenderer: { sprite: test/square, colour: '#FFFF00' } }
              - { name: Walker, at: [-8, -2, -1], SpriteRenderer: { sprite: test/square } }
            """).Find("Walker")!;
        Renderer.Capture();
        DrawFrame();
        for (var step = 0; step < 6; step++)
        {
            walker.LocalPosition += new Vector3(2.5f, 0.5f, 0);
            Assert.True(DrawFrame());
            Assert.InRange(Kept.Changes.Sum(part => part.Width * part.Height), 1, Width * Height / 2);
            Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
        }
    }

    [Fact]
    public void APictureThatCreepsByAFractionOfAPixelIsLeftUntilItHasMovedAQuarter()
    {
        // A unit of the canvas is a tenth of a pixel of this window.
        var right = Build(Scene).Find("Right")!;
        DrawFrame();
        right.LocalPosition += new Vector3(1, 0, 0);
        Assert.False(DrawFrame());
        right.LocalPosition += new Vector3(1, 0, 0);
        Assert.False(DrawFrame());

        right.LocalPosition += new Vector3(1, 0, 0);
        Assert.True(DrawFrame());
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
        Assert.False(DrawFrame());
    }

    [Fact]
    public void ACreepingPictureThatAChangeReachesIsDrawnAgainWhole()
    {
        // The left edge of Left moves from 0.4 to 0.6 of a pixel, which takes a column from it, under the spot and beside it.
        var scene = Build(Scene);
        var left = scene.Find("Left")!;
        left.LocalPosition = new Vector3(-596, 0, 0);
        var spot = Build("{ name: Spot, at: [-696, 0], size: 40, Image: { colour: '#FFFFFF' } }", scene);
        DrawFrame();
        left.LocalPosition += new Vector3(2, 0, 0);
        spot.Get<Image>()!.Colour = Colour.Black;

        Assert.True(DrawFrame());
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
    }

    // A unit of the canvas is a tenth of a pixel of this window; the spot covers a corner of Left.
    [Theory]
    [InlineData("by a twentieth of a pixel, drawn only where the spot is", 0.5f, false)]
    [InlineData("by a tenth of a pixel, drawn whole", 1f, true)]
    public void ACreepingPictureThatAChangeReachesIsDrawnWholeOnlyOnceItHasCreptASixteenth(string what, float creep, bool whole)
    {
        var scene = Build(Scene);
        var left = scene.Find("Left")!;
        var spot = Build("{ name: Spot, at: [-690, 90], size: 40, Image: { colour: '#FFFFFF' } }", scene);
        DrawFrame();
        left.LocalPosition += new Vector3(creep, 0, 0);
        spot.Get<Image>()!.Colour = Colour.Black;

        Assert.True(_kept.Changed(_painter));
        var drawn = _kept.Changes.Sum(part => part.Width * part.Height);
        Assert.True(whole == drawn > 20 * 20, what);
        _kept.Draw(_painter);
        var (shown, fresh) = (Shown().Rgba, Renderer.Capture().Rgba);
        Assert.True(shown.Zip(fresh).All(pair => Math.Abs(pair.First - pair.Second) <= (whole ? 0 : 16)), what);
    }

    public override void Dispose()
    {
        _kept.Dispose();
        _window.Dispose();
        base.Dispose();
    }

    // Twenty tiles in a row of the order, each with a hidden badge, and the same translucent picture drawn twice in one place.
    private static string Crowd()
    {
        var tiles = Enumerable.Range(0, 20).Select(i =>
            $"  - {{ name: Tile{i}, at: [{-850 + i * 90}, {(i % 2) * 200 - 100}], size: 80, Image: {{ colour: '#{i * 12:X2}8040' }}, "
            + "children: [{ name: Badge, active: false, size: 30, Image: { colour: '#FFFFFF' } }] }");
        return "Canvas: {}\nchildren:\n  - { size: 2000, Image: { colour: '#336699' } }\n" + string.Join('\n', tiles)
            + "\n  - { name: Twin, at: [0, 400], size: 100, Image: { colour: '#FF000080' } }"
            + "\n  - { at: [0, 400], size: 100, Image: { colour: '#FF000080' } }\n";
    }

    protected bool DrawFrame()
    {
        ScenePainter.BeginFrame(context: null);
        if (!_kept.Changed(_painter))
            return false;

        _kept.Draw(_painter);
        return true;
    }

    private Pixels Shown()
    {
        using var image = _window.Snapshot();
        return new Pixels(image);
    }
}
