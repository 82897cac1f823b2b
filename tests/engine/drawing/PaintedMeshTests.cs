/*
 * Checks which pictures PaintedMesh finds a mesh for, and that drawing through one changes the
 * result by at most one level. The constructor writes the sprites that both tests read. The first
 * test rasterises them itself and asks for a mesh directly, while the second draws a scene twice
 * through the renderer, with and without the speck that rules a mesh out.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Ui;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class PaintedMeshTests : EngineTest
{
    // Six spokes that fade from the middle, as the rays behind a prize do, with slanting edges at every angle.
    private const string Rays = """
        <defs><radialGradient id='fade' gradientUnits='userSpaceOnUse' cx='50' cy='50' r='46'>
        <stop offset='0' stop-color='#fff' stop-opacity='0.95'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient></defs>
        <path fill='url(#fade)' d='M50 50L50 2L62 3.5ZM50 50L98 50L96.5 62ZM50 50L50 98L38 96.5ZM50 50L2 50L3.5 38ZM50 50L84 16L91 25ZM50 50L16 84L9 75Z'/>
        """;

    // Too faint to show, but paint at the edge: a picture with it is drawn whole.
    private const string Speck = "<rect width='1' height='1' fill='#fff' fill-opacity='0.003'/>";

    public PaintedMeshTests()
    {
        // The backdrop of 1920 by 1080 units fills this window, so a unit is a third of a pixel:
        // the sizes 1100 to 2000 below come out at about 367 to 667 pixels a side.
        Screen.Resize(640, 360);
        RendererTests.WriteSprite("rays", "", Rays);
        RendererTests.WriteSprite("specked", "", Rays + Speck);
        RendererTests.WriteSprite("block", "", "<rect x='3' y='3' width='94' height='94' fill='#fff'/>");
    }

    /// <summary>
    /// Each refused case fails for its own reason: 200 is too small, the speck paints the edge, and
    /// the block has a clear edge but paints 94 by 94 of its 100 by 100 units, about 88 percent.
    /// </summary>
    [Theory]
    [InlineData("rays", 400, true)]
    [InlineData("rays", 200, false)]
    [InlineData("specked", 400, false)]
    [InlineData("block", 400, false)]
    public void OnlyALargeMostlyClearPictureWithAClearEdgeIsDrawnThroughItsPaintedParts(string name, int side, bool hasMesh)
    {
        using var image = SvgRasteriser.Rasterise(Path.Combine(ContentFiles.Roots[^1], "test", name + ".svg"), new SKSizeI(side, side), null);
        using var mesh = PaintedMesh.Find(image);

        Assert.Equal(hasMesh, mesh is not null);
    }

    [Theory]
    [InlineData(13, 1250, "#FFFFFF22")]
    [InlineData(-41, 1250, "#FFE070")]
    [InlineData(90.5f, 2000, "#FFFBD699")]
    [InlineData(0, 1100, "#FFFFFF")]
    public void APictureDrawnThroughItsPaintedPartsLooksAsItDoesWhole(float angle, int size, string colour)
    {
        var image = Build($$"""
            Canvas: {}
            children:
              - { size: [1920, 1080], Image: { colour: "#5A2D82" } }
              - { name: Rays, size: {{size}}, at: [37, -21], angle: {{angle}}, Image: { sprite: test/rays, colour: "{{colour}}" } }
            """).Find("Rays")!.Require<Image>();
        var throughParts = Renderer.Capture().Rgba;
        // Swapping the sprite on the same node keeps place, size, angle and tint, so only the way
        // of drawing differs between the captures.
        image.Sprite = Assets.Load<Sprite>("test/specked");
        var whole = Renderer.Capture().Rgba;

        var most = 0;
        for (var i = 0; i < whole.Length; i++)
            most = Math.Max(most, Math.Abs(whole[i] - throughParts[i]));
        Assert.InRange(most, 0, 1);
    }
}
