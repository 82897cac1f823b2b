using Brambleshire.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

// The painter's ways of drawing sprites.
public sealed partial class Painter
{
    // A sprite much smaller on screen than its pixels is given pixels of its own size (see Sprite), so none needs mip maps.
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    private static readonly Rect Whole = new(0, 0, 1, 1);

    // A picture drawn fainter than this, as one is in the first frames of fading in, is not waited for: its absence would not show
    // and it arrives a frame or two later.
    private const byte FaintAlpha = 64;

    private const int MostTintFilters = 16;
    private static readonly Dictionary<SKColor, SKColorFilter> TintFilters = [];

    private readonly SKRect[] _tintedPart = new SKRect[1];
    private readonly SKColor[] _tintedColour = new SKColor[1];
    private readonly SKRotationScaleMatrix[] _tintedPlace = new SKRotationScaleMatrix[1];

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Colour colour) => DrawPart(sprite, Whole, rect, colour);

    /// <summary>Draws a sprite turned about its centre, as particles are.</summary>
    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float degrees, Colour colour)
    {
        var transform = _state.Transform;
        Concat(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(centre));
        DrawPart(sprite, Whole, new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), colour);
        _state.Transform = transform;
    }

    /// <summary>Stretches a part of a sprite, given in fractions from its lower left corner, over a rectangle.</summary>
    public void DrawPart(Sprite sprite, Rect part, Rect rect, Colour colour)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || part.Width <= 0 || part.Height <= 0 || !Sees(rect))
            return;

        if (sprite.Texture is { } texture)
            DrawTexture(texture, part, rect, colour);
        else if (sprite.Shapes is { } shapes && part == Whole)
            DrawShapes(shapes, sprite.Size, rect, colour);
        else if (Pick(sprite, rect.Size / (part.Size * sprite.Size), colour, IsTurned) is { } picture)
            Draw(part == Whole && picture.Smooth && NeedsNoSmoothing(sprite, picture, rect) ? picture with { Smooth = false } : picture, part, rect);
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders, which shrink evenly when there is no room for them.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Colour colour, float borderScale = 1)
    {
        var (cut, size) = (sprite.Slices, sprite.Size);
        var scale = BorderScale(sprite, rect.Size, borderScale);
        if (rect.Width <= 0 || rect.Height <= 0 || Pick(sprite, new Vector2(scale), colour, smooth: false) is not { } picture)
            return;

        ReadOnlySpan<float> us = [0, cut.Left / size.X, 1 - cut.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, cut.Bottom / size.Y, 1 - cut.Top / size.Y, 1];
        ReadOnlySpan<float> xs = [rect.Left, rect.Left + cut.Left * scale, rect.Right - cut.Right * scale, rect.Right];
        ReadOnlySpan<float> ys = [rect.Bottom, rect.Bottom + cut.Bottom * scale, rect.Top - cut.Top * scale, rect.Top];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                    Draw(picture, Cell(us, vs, column, row), Cell(xs, ys, column, row));
            }
        }
    }

    /// <summary>Repeats a sprite over a rectangle from its lower left corner, moved on by <paramref name="offset"/>.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Vector2 tile, Vector2 offset, Colour colour)
    {
        if (tile.X <= 0 || tile.Y <= 0 || Pick(sprite, tile / sprite.Size, colour, smooth: false) is not { } picture)
            return;

        using var saved = Save();
        Clip(rect);
        var first = rect.Min + offset - tile * new Vector2(MathF.Ceiling(offset.X / tile.X), MathF.Ceiling(offset.Y / tile.Y));
        for (var y = first.Y; y < rect.Top; y += tile.Y)
        {
            for (var x = first.X; x < rect.Right; x += tile.X)
            {
                var cell = new Rect(x, y, tile.X, tile.Y);
                if (Sees(cell))
                    Draw(picture, Whole, cell);
            }
        }
    }

    /// <summary>Draws many parts of one image, placed with Y down, in one call. The colours already hold the tint.</summary>
    internal void DrawBatch(SKImage image, SKRect[] parts, SKRotationScaleMatrix[] places, SKColor[] colours)
    {
        var paint = Prepare(ToMatrix(), SKColors.White, smooth: false);
        if (_isTracing)
            _trace.Atlas(image, parts, places, colours, ToMatrix(), _state.Clip);
        else
        {
            var reach = DrawnParts is null ? SKRect.Empty : Reach(PaintTrace.Placed(parts, places));
            for (var part = Parts(reach); part.Next();)
                _canvas.DrawAtlas(image, parts, places, colours, SKBlendMode.Modulate, Linear, paint);
        }
    }

    internal SKColor Tinted(Colour colour) => ToSkia(colour * Tint);

    // A sprite that is sliced along one axis only, such as a ribbon, scales with the other, so that its ends keep their shape.
    private static float BorderScale(Sprite sprite, Vector2 room, float wanted)
    {
        var borders = new Vector2(sprite.Slices.Left + sprite.Slices.Right, sprite.Slices.Top + sprite.Slices.Bottom);
        if (borders.Y == 0)
            wanted = room.Y / sprite.Size.Y;
        else if (borders.X == 0)
            wanted = room.X / sprite.Size.X;
        var most = room / Vector2.Max(borders, new Vector2(0.001f));
        return MathF.Min(wanted, MathF.Min(most.X, most.Y));
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    private static SKRect PixelsOf(Rect part, int width, int height) =>
        new(part.Left * width, (1 - part.Top) * height, part.Right * width, (1 - part.Bottom) * height);

    private SKMatrix Stretching(SKSize size, Rect rect) =>
        Multiply(ToMatrix(), rect.Width / size.Width, rect.Height / size.Height, rect.Left, -rect.Top);

    private static SKMatrix Multiply(in SKMatrix m, float scaleX, float scaleY, float x, float y) => new(
        m.ScaleX * scaleX, m.SkewX * scaleY, m.ScaleX * x + m.SkewX * y + m.TransX,
        m.SkewY * scaleX, m.ScaleY * scaleY, m.SkewY * x + m.ScaleY * y + m.TransY, 0, 0, 1);

    private Picture? Pick(Sprite sprite, Vector2 stretch, Colour colour, bool smooth)
    {
        var tint = Tinted(colour);
        if (tint.Alpha == 0)
            return null;

        var shown = stretch * PixelScale;
        var wanted = Vector2.Max(shown, stretch * RestingScale);
        if (sprite.GetImage(MathF.Max(wanted.X, wanted.Y), MathF.Max(shown.X, shown.Y), mayWait: tint.Alpha >= FaintAlpha) is not { } image)
        {
            // A faint one is hardly missed.
            if (tint.Alpha >= FaintAlpha)
                Uploads?.LeaveOut();
            return null;
        }

        if (Uploads?.Admits(sprite, image) == false)
            return null;

        // Asking a picture whether it is a texture is a call into the library; without a device none is, nor becomes one.
        if (RasterCache.Device is not null && !image.IsTextureBacked && sprite.Upload(image) is { } texture)
            sprite.ShownImage = image = texture;

        return new Picture(image, image.Width, image.Height, tint, smooth, sprite.MeshOf(image));
    }

    // A turned picture that is clear all round, and not shrunk so far that a sample reaches past its clear rim, comes out the same
    // with its edges smoothed or not (see ClearRim).
    private bool NeedsNoSmoothing(Sprite sprite, in Picture picture, Rect rect)
    {
        var shown = rect.Size * PixelScale;
        return sprite.HasClearRim(picture.Image)
            && MathF.Max(picture.Width / shown.X, picture.Height / shown.Y) <= ClearRim.Depth;
    }

    private void Draw(in Picture picture, Rect part, Rect rect)
    {
        var pixels = PixelsOf(part, picture.Width, picture.Height);
        if (_isTracing)
        {
            Prepare(ToMatrix(), picture.Colour, picture.Smooth);
            _trace.Image(picture.Image, pixels, Flip(rect), ToMatrix(), _state.Clip);
        }
        else if (picture.Mesh is { } mesh && part == Whole && !Greyscale)
        {
            DrawPainted(picture, mesh, Stretching(pixels.Size, rect));
        }
        else if (picture.Colour.WithAlpha(255) == SKColors.White)
        {
            DrawImageCut(picture.Image, pixels, Flip(rect), ToMatrix(), Prepare(ToMatrix(), picture.Colour, picture.Smooth));
        }
        else
        {
            // A colour filter would be a new object for every tint; an atlas of one takes its colour as a plain value.
            _tintedColour[0] = picture.Colour;
            var matrix = Stretching(pixels.Size, rect);
            var paint = Prepare(matrix, SKColors.White, smooth: false);
            for (var cut = Cut(matrix, SKRect.Create(pixels.Size), smooth: false); cut.Next();)
            {
                _tintedPart[0] = SKRect.Create(pixels.Left + cut.Local.Left, pixels.Top + cut.Local.Top, cut.Local.Width, cut.Local.Height);
                _tintedPlace[0] = SKRotationScaleMatrix.CreateTranslation(cut.Local.Left, cut.Local.Top);
                _canvas.DrawAtlas(picture.Image, _tintedPart, _tintedPlace, _tintedColour, SKBlendMode.Modulate, Linear, paint);
            }
        }
    }

    // Only the painted parts of a mostly clear picture are shaded; its clear rest would add nothing. The paint's alpha and a filter
    // of the tint's colour multiply the picture as the tint of an atlas does.
    private void DrawPainted(in Picture picture, PaintedMesh mesh, in SKMatrix matrix)
    {
        var paint = Prepare(matrix, picture.Colour, smooth: false);
        paint.Shader = mesh.ShaderFor(picture.Image);
        paint.ColorFilter = picture.Colour.WithAlpha(255) == SKColors.White ? null : TintFilter(picture.Colour.WithAlpha(255));
        for (var part = Parts(Reach(matrix, SKRect.Create(picture.Width, picture.Height))); part.Next();)
            _canvas.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    // The tint multiplies the colours of the corners, as it does a picture's pixels.
    private void DrawShapes(ShapeMesh shapes, Vector2 size, Rect rect, Colour colour)
    {
        var tint = Tinted(colour);
        if (tint.Alpha == 0)
            return;

        if (_isTracing)
        {
            Prepare(ToMatrix(), tint, smooth: false);
            _trace.Image(shapes.Id, new SKRect(0, 0, size.X, size.Y), Flip(rect), ToMatrix(), _state.Clip);
            return;
        }

        var matrix = Stretching(new SKSize(size.X, size.Y), rect);
        if (Context is null && shapes.Fills is { } fills && FadeFill.KeepsRound(matrix))
        {
            FillShapes(fills, matrix, SKRect.Create(size.X, size.Y), tint);
            return;
        }

        var paint = Prepare(matrix, tint, smooth: false);
        var pixelsPerUnit = MathF.Max(new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        var mesh = shapes.For(pixelsPerUnit);
        for (var part = Parts(Reach(matrix, SKRect.Create(size.X, size.Y))); part.Next();)
            _canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    // Without a device, each fade fills its shapes with smoothed edges, from a picture of it that holds the tint's alpha, or from the
    // fade itself drawn in that alpha.
    private void FillShapes(FadeFill[] fills, in SKMatrix matrix, SKRect units, SKColor tint)
    {
        var reach = Reach(matrix, units);
        foreach (var fill in fills)
        {
            if (fill.Place(matrix, _state.Clip, tint) is not var (path, shader, alpha))
                continue;

            var paint = Prepare(SKMatrix.Identity, tint.WithAlpha(alpha), smooth: true);
            paint.Shader = shader;
            for (var part = Parts(reach); part.Next();)
                _canvas.DrawPath(path, paint);
            paint.Shader = null;
        }
    }

    // Few colours tint large clear pictures, and a filter made for every draw would be an object a frame.
    private static SKColorFilter TintFilter(SKColor colour)
    {
        if (!TintFilters.TryGetValue(colour, out var filter))
        {
            if (TintFilters.Count >= MostTintFilters)
            {
                foreach (var old in TintFilters.Values)
                    old.Dispose();
                TintFilters.Clear();
            }

            TintFilters[colour] = filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DrawTexture(RenderTexture texture, Rect part, Rect rect, Colour colour)
    {
        if (texture.PictureFor(Context) is not { } picture)
            return;

        using var saved = Save();
        var clip = ToMatrix();
        Clip(rect);
        var tint = Tinted(colour);
        var pixels = PixelsOf(part, texture.Width, texture.Height);
        var stretch = Stretching(pixels.Size, rect);
        var paint = Prepare(stretch, tint, smooth: false);
        if (_isTracing)
        {
            _trace.Texture(texture.Id, texture.Version, pixels, Flip(rect), ToMatrix(), _state.Clip);
            return;
        }

        paint.ColorFilter = texture.FilterFor(tint.WithAlpha(255));
        var draw = new StretchedCopy.Draw(
            Flip(rect), clip, new SKPoint(-pixels.Left, -pixels.Top), stretch, SKRectI.Ceiling(_state.Clip, outwards: true));
        if (MayLayCopies && !IsTurned && !draw.Pixels.IsEmpty && texture.Stretched(draw) is var (copy, origin))
        {
            for (var inPart = Parts(Reach(Flip(rect))); inPart.Next();)
            {
                _canvas.ResetMatrix();
                _canvas.DrawImage(copy, origin.X, origin.Y, PixelForPixel, paint);
            }

            return;
        }

        for (var inPart = Parts(Reach(Flip(rect))); inPart.Next();)
            _canvas.DrawImage(picture, -pixels.Left, -pixels.Top, Linear, paint);
    }

    private readonly record struct Picture(SKImage Image, int Width, int Height, SKColor Colour, bool Smooth, PaintedMesh? Mesh);
}
