using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class PixelFormatTests
{
    // Pictures of every length around the width that is swapped at once, so that the pixels after the last whole vector are swapped too.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(13)]
    [InlineData(1000)]
    public void EveryPixelHasItsRedAndBlueSwappedAndKeepsItsGreenAndAlpha(int length)
    {
        var pixels = Enumerable.Range(0, length * 4).Select(index => (byte)(index * 7 + 1)).ToArray();
        var swapped = pixels.ToArray();

        PixelFormat.SwapRedBlue(swapped);

        for (var at = 0; at < pixels.Length; at += 4)
            Assert.Equal([pixels[at + 2], pixels[at + 1], pixels[at], pixels[at + 3]], swapped[at..(at + 4)]);
    }

    [Fact]
    public void SwappingTwiceGivesThePicturesBack()
    {
        var pixels = Enumerable.Range(0, 37 * 4).Select(index => (byte)(255 - index)).ToArray();
        var twice = pixels.ToArray();

        PixelFormat.SwapRedBlue(twice);
        PixelFormat.SwapRedBlue(twice);

        Assert.Equal(pixels, twice);
    }
}
