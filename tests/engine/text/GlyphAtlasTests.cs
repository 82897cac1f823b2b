/*
 * Checks when the glyph atlas may put off drawing a new glyph. A test asks for glyphs through Get,
 * marks the page as drawn by setting DrawnIn to the current Frame, and asks again with mayWait
 * set. BeginFrame then ends the wait. The atlas is static, so sizes and strokes are chosen to
 * avoid glyphs already in it.
 */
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
        // With mayWait false the glyph gets its page at once, though the page is already drawn in
        // this frame.
        Assert.NotNull(GlyphAtlas.Get(face, third, Step, Stroke, mayWait: false).Page);

        GlyphAtlas.BeginFrame();
        Assert.NotNull(GlyphAtlas.Get(face, second, Step, Stroke, mayWait: true).Page);
    }

    [Fact]
    public void AGlyphWaitingAtANewSizeIsDrawnMeanwhileFromTheNearestSizeThatThereIs()
    {
        const float ownStroke = 0.41f;
        var face = Faces.For('K');
        var glyph = (ushort)face.Shape("K").GlyphInfos[0].Codepoint;
        GlyphAtlas.BeginFrame();
        var far = GlyphAtlas.Get(face, glyph, 8, ownStroke);
        var near = GlyphAtlas.Get(face, glyph, 14, ownStroke);
        near.Page!.DrawnIn = GlyphAtlas.Frame;

        // Size 12 is 2 away from 14 and 4 away from 8, so the glyph at 14 stands in.
        var meanwhile = GlyphAtlas.Get(face, glyph, 12, ownStroke, mayWait: true);
        Assert.Equal(near, meanwhile);
        Assert.NotEqual(far, meanwhile);

        GlyphAtlas.BeginFrame();
        var own = GlyphAtlas.Get(face, glyph, 12, ownStroke, mayWait: true);
        Assert.NotNull(own.Page);
        Assert.True(own.PixelsPerEm < near.PixelsPerEm && own.PixelsPerEm > far.PixelsPerEm);
    }
}
