using Brambleshire.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>A picture: an SVG of the content, a decoded image file, or what a camera drew. Loading an SVG reads only its root.</summary>
[AssetFile(".svg")]
public sealed class Sprite : Asset
{
    /// <summary>SVG units in a world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    // A showing this many times smaller than the pixels at hand gets pixels of its own size once it has lasted this long: sampling
    // the large ones would shimmer, and mip maps made by a software driver cost a long frame. A picture popping up is not kept
    // waiting, nor is a picture made for each step of its growth.
    private const float ReduceFrom = 1.7f;
    private const int FramesBeforeReducing = 20;

    private readonly string? _file;
    private readonly Raster? _raster;
    private readonly SKImage? _decoded;
    private Raster? _reduced;
    private long _smallSince;
    private long _lastSmall = -2;
    private bool _wasDrawn;

    internal Sprite(string file)
    {
        var header = SvgHeader.Read(file);
        (Size, Pivot, Slices) = (header.Size, header.Pivot, header.Slices);
        (_file, _raster) = (file, new Raster(file, Size, header.MaxSide));
        if (header.FromShapes)
        {
            Shapes = SvgShapes.Read(file) is { } shapes ? new ShapeMesh(shapes) : null;
            if (Shapes is null)
                Log.Warning($"{file} says it is drawn from its shapes, but holds what they cannot draw; it is drawn as a picture.");
        }
    }

    internal Sprite(RenderTexture texture) => (Texture, Size) = (texture, new Vector2(texture.Width, texture.Height));

    internal Sprite(SKImage decoded) => (_decoded, Size) = (decoded, new Vector2(decoded.Width, decoded.Height));

    /// <summary>In SVG units, which are canvas units.</summary>
    public Vector2 Size { get; }

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>The point that a <see cref="World.SpriteRenderer"/> stands on, in fractions from the lower left corner.</summary>
    public Vector2 Pivot { get; } = new(0.5f);

    public Slices Slices { get; }

    internal RenderTexture? Texture { get; }

    /// <summary>What draws the sprite from its shapes, where its SVG says so and they can; it is then a picture only when sliced or tiled.</summary>
    internal ShapeMesh? Shapes { get; }

    /// <summary>The pixels last drawn on a screen, and when: what <see cref="UploadBudget"/> reckons the driver still holds.</summary>
    internal SKImage? ShownImage { get; set; }

    internal long ShownAt { get; set; }

    /// <summary>A plain white picture of that many pixels, centred on its middle.</summary>
    public static Sprite White(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.White);
        return new Sprite(surface.Snapshot());
    }

    /// <summary>Decodes a PNG, JPEG or WebP file; null if the bytes are no such picture.</summary>
    public static Sprite? FromBytes(ReadOnlySpan<byte> bytes) =>
        !bytes.IsEmpty && SKImage.FromEncodedData(bytes) is { } image ? new Sprite(image) : null;

    /// <summary>The last frame that drew the sprite while its pixels were still being made, or made again sharper; -1 for none.</summary>
    public long LastLateFrame => Math.Max(_raster?.LastLateFrame ?? -1, _reduced?.LastLateFrame ?? -1);

    /// <summary>Rasterises an SVG in an idle moment, as it will soon be shown with this many pixels to an SVG unit.</summary>
    /// <param name="keep">
    /// Keeps the pixels for some seconds even unseen, for a screen that another covers until it shows; they would otherwise be the
    /// first to go when memory is short.
    /// </param>
    public void Prepare(float density, bool keep = false)
    {
        if (_raster is not null && Shapes is null && Renderer.HasWindow)
            RasterCache.RequestWhenIdle(_raster, density, keep);
    }

    /// <summary>An SVG as pixels of its own, such as for the window's icon.</summary>
    public Pixels ToPixels(int width, int height)
    {
        var file = _file ?? throw new InvalidOperationException("Only an SVG can be rasterised.");
        using var image = SvgRasteriser.Rasterise(file, new SKSizeI(width, height), RasterCache.Folder);
        return new Pixels(image);
    }

    /// <summary>The pixels of <see cref="GetImage"/> as a texture, for a frame that may send them to the driver.</summary>
    internal SKImage? Upload(SKImage image) =>
        _raster?.Image == image ? _raster.Upload() : _reduced?.Image == image ? _reduced.Upload() : image;

    /// <summary>Where the pixels of <see cref="GetImage"/>, or their texture, are painted, if they are large and mostly clear.</summary>
    internal PaintedMesh? MeshOf(SKImage image) =>
        _raster?.Image == image ? _raster.Mesh : _reduced?.Image == image ? _reduced.Mesh : null;

    /// <summary>Whether the pixels of <see cref="GetImage"/>, or their texture, are clear all round (see <see cref="ClearRim"/>).</summary>
    internal bool HasClearRim(SKImage image) =>
        _raster?.Image == image ? _raster.HasClearRim : _reduced?.Image == image && _reduced.HasClearRim;

    /// <summary>
    /// Pixels made for <paramref name="density"/> pixels to an SVG unit, for a showing of <paramref name="shown"/>. Unless
    /// <paramref name="mayWait"/> is false, the frame waits a little for the first pixels to be made.
    /// </summary>
    internal SKImage? GetImage(float density, float shown, bool mayWait = true)
    {
        if (!_wasDrawn && Renderer.HasWindow)
            SpriteAtlas.RequestFor(this);
        _wasDrawn = true;
        if (_raster is null)
            return _decoded;

        var image = RasterCache.Get(_raster, density, mayWait);
        return image is not null && _raster.ImageDensity > shown * ReduceFrom ? Reduced(shown) ?? image : image;
    }

    private SKImage? Reduced(float shown)
    {
        var frame = RasterCache.Frame;
        if (frame > _lastSmall + 1)
            _smallSince = frame;
        _lastSmall = frame;
        if (_reduced is null && frame - _smallSince < FramesBeforeReducing)
            return null;

        _reduced ??= _raster!.Sibling();
        var image = RasterCache.Get(_reduced, shown, mayWait: false);
        return _reduced.ImageDensity * ReduceFrom >= shown ? image : null;
    }
}
