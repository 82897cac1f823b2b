using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// How many bytes of pictures a frame may send to the graphics driver for the first time. A window that opens shows a dozen new
/// pictures at once, and under a software driver each upload is a copy made on the main thread; past the allowance, a sprite that
/// has never been shown waits a frame or two, while one that only gets sharper is always let through.
/// </summary>
internal sealed class UploadBudget(long forgetAfterMilliseconds)
{
    private const long BytesPerFrame = 3L << 20;

    private long _spent;
    private long _now;

    public void BeginFrame()
    {
        _spent = 0;
        _now = Environment.TickCount64;
    }

    /// <summary>Whether the sprite may be drawn with these pixels this frame.</summary>
    public bool Admits(Sprite sprite, SKImage image)
    {
        // The renderer lets go of a texture that it made for pixels in memory once no frame has drawn them for a while, so drawing
        // them again is another upload. A texture of the sprite's own stays with it.
        var wasShown = sprite.ShownImage is not null && _now - sprite.ShownAt < forgetAfterMilliseconds;
        if (!image.IsTextureBacked && (!ReferenceEquals(sprite.ShownImage, image) || !wasShown))
        {
            var bytes = 4L * image.Width * image.Height;
            if (!wasShown && _spent > 0 && _spent + bytes > BytesPerFrame)
                return false;

            _spent += bytes;
            sprite.ShownImage = image;
        }

        sprite.ShownAt = _now;
        return true;
    }
}
