using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Tests.Drawing;

/// <summary>A still of the world behind a window, as the processor lays it in a window that keeps its frame.</summary>
public sealed class KeptStillTests : EngineTest
{
    private const int Width = 192;
    private const int Height = 108;

    private readonly KeptTarget _target;

    public KeptStillTests()
    {
        Screen.Resize(Width, Height);
        _target = new KeptTarget(Width, Height, laysCopies: true);
    }

    // The still's copy is made, and let go once no frame has laid it for a while, as behind a page left open. The tab over the
    // still then goes, and the part drawn again shows the still where it was, drawn from the still itself while its copy is made
    // anew; the window's black backdrop there would mean that the still had lost its pixels.
    [Fact]
    public void APartDrawnAgainOverAStillWhoseCopyWasLetGoShowsTheStill()
    {
        var camera = Build("{ Camera: { background: '#2E8B57' } }").Require<Camera>();
        using var texture = new RenderTexture(96, 54);
        camera.RenderTo(texture);
        camera.Enabled = false;
        var scene = Build("""
            Canvas: {}
            children:
              - { name: Still, stretch: both, Image: { mode: stretch } }
              - { name: Tab, at: [300, 200], size: [400, 200], Image: { colour: "#FFFFFF" } }
            """);
        scene.Find("Still")!.Require<Image>().Sprite = texture.Sprite;

        Assert.True(_target.DrawFrame());
        texture.AwaitCopy();
        for (var frame = 0; frame < 40; frame++)
            Assert.False(_target.DrawFrame());
        scene.Find("Tab")!.SetActive(false);
        Assert.True(_target.DrawFrame());
        Assert.InRange(_target.Kept.Shown.Sum(part => part.Width * part.Height), 1, Width * Height / 4);

        // In the middle of where the tab stood.
        Assert.Equal(new Colour(0x2E / 255f, 0x8B / 255f, 0x57 / 255f), _target.Shown()[Width / 2 + 30, Height / 2 - 20]);
    }

    public override void Dispose()
    {
        _target.Dispose();
        base.Dispose();
    }
}
