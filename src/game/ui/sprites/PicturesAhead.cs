using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>Has the pictures of images rasterised in idle moments, at the size they will show, before they are first drawn.</summary>
public static class PicturesAhead
{
    /// <summary>Every image under the root, shown or hidden, whose picture takes no more than that many bytes.</summary>
    /// <param name="keep">Whether the pictures are kept a while unseen (<see cref="Sprite.Prepare"/>).</param>
    public static void Prepare(Node root, float largestBytes, bool keep = false)
    {
        foreach (var image in root.GetAllInChildren<Image>(includeInactive: true))
            Prepare(image, largestBytes, keep);
    }

    public static void Prepare(Image image, float largestBytes, bool keep = false)
    {
        var density = Screen.CanvasScale * Enlargement(image);
        if (image.Sprite is { } sprite && 4 * sprite.Size.X * sprite.Size.Y * density * density <= largestBytes)
            sprite.Prepare(density, keep);
    }

    /// <summary>How much bigger than its own size a sprite shows; borders and tiles keep their size.</summary>
    private static float Enlargement(Image image)
    {
        if (image.Sprite is not { } sprite)
            return 1;
        if (image.Mode is ImageMode.Sliced or ImageMode.Tiled || (image.Mode == ImageMode.Auto && sprite.Slices.Any))
            return image.DetailScale;

        var room = image.Node.Size / sprite.Size;
        return MathF.Max(1, MathF.Max(room.X, room.Y));
    }
}
