using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>The layout of the pictures that the game keeps, as drawn by a graphics device or by the processor.</summary>
internal static class PixelFormat
{
    /// <summary>
    /// Premultiplied pixels for this device. A window without one is drawn by the processor, which copies and stretches a picture in
    /// the order of the window's own pixels, blue first, several times faster than one whose red and blue it must swap; but it
    /// stretches those with coarser steps between neighbouring pixels. Without a window, as for the driver's shots, pictures stay red
    /// first, as they are on disk.
    /// </summary>
    public static SKImageInfo For(GRContext? device, int width, int height) => new(width, height, OrderFor(device), SKAlphaType.Premul);

    public static SKColorType OrderFor(GRContext? device) =>
        device is null && Renderer.HasWindow ? SKColorType.Bgra8888 : SKColorType.Rgba8888;

    /// <summary>
    /// The layout of the masks that letters are drawn from. Where the processor draws the window it stretches a mask of one channel
    /// only through its slow, precise pipeline, and one of four, white and premultiplied by the coverage, through its fast one: a
    /// label costs less than half as much, though its pages take four times the memory. Elsewhere a mask is one channel.
    /// </summary>
    public static SKColorType MasksFor(GRContext? device) => device is null && Renderer.HasWindow ? OrderFor(device) : SKColorType.Alpha8;

    /// <summary>Swaps the red and blue of every pixel, four bytes each, in place.</summary>
    /// <remarks>
    /// In vectors of a fixed width, which the machine-code build compiles beforehand; one whose width is the processor's own is
    /// left for the start to compile, and it swapped its first pictures through unoptimised code meanwhile.
    /// </remarks>
    public static void SwapRedBlue(Span<byte> pixels)
    {
        var words = MemoryMarshal.Cast<byte, uint>(pixels);
        var i = 0;
        for (; i + Vector128<uint>.Count <= words.Length; i += Vector128<uint>.Count)
            Swapped(Vector128.Create<uint>(words[i..])).CopyTo(words[i..]);

        for (; i < words.Length; i++)
            words[i] = Swapped(words[i]);
    }

    private static uint Swapped(uint word) => (word & 0xFF00FF00u) | ((word & 0xFFu) << 16) | ((word >> 16) & 0xFFu);

    private static Vector128<uint> Swapped(Vector128<uint> word) =>
        (word & Vector128.Create(0xFF00FF00u)) | ((word & Vector128.Create(0xFFu)) << 16) | ((word >> 16) & Vector128.Create(0xFFu));
}
