using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

/// <summary>Drawing into a picture that is copied to the window whole.</summary>
public sealed class KeptPictureTests() : KeptFrameTests(inWindow: false);

/// <summary>Drawing into a window's own pixels, whole frames on several cores at once, each core into its band of them.</summary>
public sealed class KeptBandsTests() : KeptFrameTests(inWindow: true, inBands: true);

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

    // A framed tile whose left border meets its middle near the middle of pixel 80's column, at scales that bring no place out even;
    // a strip over the middle beside the seam changes, and the part drawn again cuts the border and takes the seam's column. Wherever
    // the seam falls, that pixel is the border's or the middle's, never the backdrop's between them. Each place is drawn once and its
    // picture waited for before the frames that count: a frame waits only a few milliseconds for a picture, the first picture read
    // in a run takes far longer, and a frame drawn without the tile would leave it out of the part drawn again after.
    [Fact]
    public void PiecesThatMeetMidPixelLeaveNoGapWhereAPartCutsThem()
    {
        RendererTests.WriteSprite("framed", "data-slice='20 20 20 20'", "<rect width='100' height='100' fill='#FFEECC'/>");
        var scene = Build("""
            Canvas: {}
            children:
              - { size: 2000, Image: { colour: "#336699" } }
              - name: Tile
                size: [318, 400]
                Image: { sprite: test/framed }
                children:
                  - { name: Strip, at: [-125, 0], size: [20, 400], Image: { colour: "#FFFFFF" } }
            """);
        var (tile, strip) = (scene.Find("Tile")!, scene.Find("Strip")!.Require<Image>());
        var gaps = new List<string>();
        foreach (var scale in new[] { 0.95f, 0.9137f, 0.6667f, 1.0371f, 0.7913f })
        {
            tile.Scale = new Vector2(scale);
            for (var step = -100; step <= 100; step++)
            {
                var x = -155f + 139 * scale + step * 0.0005f;
                tile.LocalPosition = new Vector3(x + 100, 0, 0);
                DrawFrame();
                RasterCache.WaitForAll();
                DrawFrame();
                tile.LocalPosition = new Vector3(x, 0, 0);
                DrawFrame();
                strip.Colour = step % 2 == 0 ? Colour.Black : Colour.White;
                DrawFrame();
                var seam = (Height / 2 * Width + 80) * 4;
                if (Shown().Rgba.AsSpan(seam, 3).SequenceEqual(new byte[] { 0x33, 0x66, 0x99 }))
                    gaps.Add($"{scale} at {x}");
            }
        }

        Assert.Empty(gaps);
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

    private readonly KeptTarget _target;

    protected KeptFrameTests(bool inWindow, bool inBands = false)
    {
        Screen.Resize(Width, Height);
        _target = new KeptTarget(Width, Height, inWindow, inBands);
    }

    private protected KeptFrame Kept => _target.Kept;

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
    public void AFrameLeftUndrawnIsComparedWithNoneAfterIt()
    {
        var scene = Build(Scene);
        var left = scene.Find("Left")!.Get<Image>()!;
        DrawFrame();
        left.Colour = Colour.White;
        ScenePainter.BeginFrame(context: null);
        Assert.True(Kept.Changed(_target.Painter));
        Kept.Skip();

        // Back as it was last drawn, the frame is the one shown; changed again, it is drawn where it differs from that.
        left.Colour = new Colour(1, 0, 0, 1);
        Assert.False(DrawFrame());
        left.Colour = Colour.Black;
        Assert.True(DrawFrame());
        Assert.Equal(Renderer.Capture().Rgba, Shown().Rgba);
    }

    [Fact]
    public void OnlyThePixelsOfWhatChangedAreDrawnAgain()
    {
        var scene = Build(Scene);
        DrawFrame();
        scene.Find("Left")!.Get<Image>()!.Colour = Colour.White;
        scene.Find("Right")!.Get<Image>()!.Colour = Colour.White;

        Assert.True(Kept.Changed(_target.Painter));
        Assert.Equal(2, Kept.Changes.Count);
        Assert.All(Kept.Changes, part => Assert.InRange(part.Width * part.Height, 1, Width * Height / 10));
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

        Assert.True(Kept.Changed(_target.Painter), change);
        Assert.InRange(Kept.Changes.Sum(part => part.Width * part.Height), 1, Width * Height / 40);
        Kept.Draw(_target.Painter);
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

        Assert.True(Kept.Changed(_target.Painter));
        var drawn = Kept.Changes.Sum(part => part.Width * part.Height);
        Assert.True(whole == drawn > 20 * 20, what);
        Kept.Draw(_target.Painter);
        var (shown, fresh) = (Shown().Rgba, Renderer.Capture().Rgba);
        Assert.True(shown.Zip(fresh).All(pair => Math.Abs(pair.First - pair.Second) <= (whole ? 0 : 16)), what);
    }

    // Parts of the window, in its pixels, drawn again with the curtain's place, which spans 45..147 across and 18..90 down; none is
    // near enough to another to be gathered with it.
    public static TheoryData<string, SKRectI[]> PartsDrawnTogether => new()
    {
        { "the curtain's place alone", [] },
        { "overlapping it at two corners", [new SKRectI(10, 5, 80, 50), new SKRectI(120, 60, 185, 104)] },
        { "touching its right and bottom edges", [new SKRectI(147, 18, 190, 60), new SKRectI(20, 90, 150, 108)] },
        { "crossing each other and it", [new SKRectI(0, 40, 190, 50), new SKRectI(90, 0, 100, 108)] },
    };

    [Theory]
    [MemberData(nameof(PartsDrawnTogether))]
    public void PartsDrawnInOneWalkComeOutAsAFreshPicture(string parts, SKRectI[] spoiled)
    {
        // Under the curtain: a picture cut where parts meet, a turned one, a faint tinted one that shows if drawn twice, text, a
        // picture clipped by its view, and a faint turned shape drawn from its triangles.
        RendererTests.WriteSprite("stripes", "", """
            <defs><linearGradient id='across'><stop offset='0' stop-color='#f00'/><stop offset='1' stop-color='#00f'/></linearGradient></defs>
            <rect width='100' height='100' fill='url(#across)'/><rect x='31' width='7' height='100' fill='#fff'/>
            <rect y='47' width='100' height='5' fill='#0f0'/>
            """);
        RendererTests.WriteSprite("wedge", "data-shapes='true'", """
            <defs><radialGradient id='out' gradientUnits='userSpaceOnUse' cx='50' cy='50' r='50'><stop offset='0' stop-color='#fff'/>
            <stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient></defs><path d='M50 50L100 0L100 60Z' fill='url(#out)'/>
            """);
        Assert.NotNull(Assets.Load<Sprite>("test/wedge").Shapes);
        var scene = Build("""
            Canvas: {}
            children:
              - { size: 2000, Image: { colour: "#336699" } }
              - { at: [-213, 97], size: [733, 437], Image: { sprite: test/stripes } }
              - { at: [247, -151], size: 313, angle: 31, Image: { sprite: test/stripes } }
              - { at: [96, 203], size: [517, 191], Image: { sprite: test/stripes, colour: "#FFCC0080" } }
              - { at: [-20, -290], size: [600, 160], Label: { text: Parts, size: 130 } }
              - { at: [-480, -260], size: 300, Clipper: {}, children: [{ at: [70, 40], size: 600, Image: { sprite: test/stripes } }] }
              - { at: [440, -20], size: 700, angle: 17, Image: { sprite: test/wedge, colour: "#FFEE8899" } }
              - { name: Curtain, size: [1000, 700], Image: { colour: "#000000" } }
            """);
        Renderer.Capture();
        DrawFrame();
        scene.Find("Curtain")!.Get<Image>()!.Colour = Colour.White;
        DrawFrame();

        scene.Find("Curtain")!.SetActive(false);
        Assert.True(Kept.Changed(_target.Painter));
        foreach (var part in spoiled)
            Kept.Spoil(part);
        var changes = Kept.Changes;
        Assert.All(changes.SelectMany((part, i) => changes.Skip(i + 1), (part, other) => part.IntersectsWith(other)), Assert.False);
        Assert.All(spoiled, part => Assert.Equal(Area(part), changes.Sum(change => Area(SKRectI.Intersect(change, part)))));
        Kept.Draw(_target.Painter);
        // The smoothed edges of a turned picture come out a few levels apart where a part's edge clips it, as they did when each part
        // was walked on its own; a piece cut astray or a faint picture drawn twice would be off by far more.
        var (fresh, shown) = (Renderer.Capture().Rgba, Shown().Rgba);
        Assert.True(fresh.Zip(shown).All(pair => Math.Abs(pair.First - pair.Second) <= 16), parts);
    }

    public override void Dispose()
    {
        _target.Dispose();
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

    protected bool DrawFrame() => _target.DrawFrame();

    private static int Area(SKRectI part) => part.Width * part.Height;

    private protected Pixels Shown() => _target.Shown();
}
