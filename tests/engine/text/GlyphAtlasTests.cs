using Brambleshire.Engine.Text.Glyphs;

namespace Brambleshire.Engine.Tests.Text;

public sealed class GlyphAtlasTests
{
    // A size and stroke that no other test draws, so that every glyph here is new to the atlas.
    private const int Step = 15;
    private const float Stroke = 0.37f;

    [Fact]
    public void ANewGlyphForAPageThisFrameHasDrawnWaitsForTheNextFrameOnScreenOnly()
    {
        var face = Faces.For('Q');
        var shaped = face.Shape("QWZ");
        var (first, second, third) = ((ushort)shaped.GlyphInfos[0].Codepoint, (ushort)shaped.GlyphInfos[1].Codepoint,
            (ushort)shaped.GlyphInfos[2].Codepoint);
        GlyphAtlas.BeginFrame();
        var page = GlyphAtlas.Get(face, first, Step, Stroke, mayWait: true).Page!;
        page.DrawnIn = GlyphAtlas.Frame;

        Assert.Null(GlyphAtlas.Get(face, second, Step, Stroke, mayWait: true).Page);
        Assert.NotNull(GlyphAtlas.Get(face, third, Step, Stroke, mayWait: false).Page);

        GlyphAtlas.BeginFrame();
        Assert.NotNull(GlyphAtlas.Get(face, second, Step, Stroke, mayWait: true).Page);
    }
}
