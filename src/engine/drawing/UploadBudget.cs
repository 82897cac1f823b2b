using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// How many bytes of pictures a frame may send to the graphics driver for the first time. A window that opens shows a dozen new
/// pictures at once, and under a software driver each upload is a copy made on the main thread; past the allowance, a sprite that
/// has never been shown waits a frame or two, while one that only gets sharper is always let through.
/// </summary>
internal sealed class UploadBudget(long forgetAfterMilliseconds, long bytesPerFrame = UploadBudget.BytesPerFrame)
{
    private const long BytesPerFrame = 3L << 20;

    private long _spent;
    private long _now;

    /// <summary>Whether this frame has left a sprite out, as its pixels were still being made or are to be sent later.</summary>
    public bool LeftOut { get; private set; }

    public void BeginFrame()
    {
        (_spent, LeftOut) = (0, false);
        _now = Environment.TickCount64;
    }

    /// <summary>Notes a sprite left out of the frame, as it has no pixels yet.</summary>
    public void LeaveOut() => LeftOut = true;

    /// <summary>Whether the sprite may be drawn with these pixels this frame.</summary>
    public bool Admits(Sprite sprite, SKImage image)
    {
        // The renderer lets go of a texture that it made for pixels in memory once no frame has drawn them for a while, so drawing
        // them again is another upload. A texture of the sprite's own stays with it.
        var wasShown = sprite.ShownImage is not null && _now - sprite.ShownAt < forgetAfterMilliseconds;
        if (!image.IsTextureBacked && (!ReferenceEquals(sprite.ShownImage, image) || !wasShown))
        {
            var bytes = 4L * image.Width * image.Height;
            if (!wasShown && _spent > 0 && _spent + bytes > bytesPerFrame)
            {
                LeftOut = true;
                return false;
            }

            _spent += bytes;
            sprite.ShownImage = image;
        }

        sprite.ShownAt = _now;
        return true;
    }
}
