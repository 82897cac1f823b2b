using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>A picture that a camera draws into. The work is put off until a frame is drawn, so without a screen it costs nothing.</summary>
public sealed class RenderTexture : IDisposable
{
    private static readonly List<RenderTexture> InUse = [];
    private static int _made;

    // The pixels in memory of the last texture let go, for the next of the same layout: the still behind each window that opens
    // would otherwise take fresh pages from the system in that window's first frame.
    private static (SKSurface Surface, SKImageInfo Format)? _spare;

    private Camera? _camera;
    private Rect _view;
    private bool _isStale;
    private bool _isStill;
    private Task _painting = Task.CompletedTask;
    private SKSurface? _surface;
    private SKImage? _picture;
    private Painter? _painter;
    private (SKColor Tint, SKColorFilter? Filter) _tinting = (SKColors.White, null);
    private readonly StretchedCopy _stretched = new();

    static RenderTexture() => FrameLoop.Resetting += () =>
    {
        InUse.Clear();
        _spare?.Surface.Dispose();
        _spare = null;
    };

    public RenderTexture(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        Sprite = new Sprite(this);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Tells this texture from any other in a trace.</summary>
    internal int Id { get; } = Interlocked.Increment(ref _made);

    /// <summary>How many times a camera has drawn into it: a trace takes it for a new picture each time.</summary>
    internal int Version { get; private set; }

    /// <summary>Shows the texture wherever a sprite can be shown.</summary>
    public Sprite Sprite { get; }

    /// <summary>A texture of the canvas's shape, at this share of its size.</summary>
    public static RenderTexture OfCanvas(float ratio) =>
        new(Scalar.RoundToInt(Screen.CanvasSize.X * ratio), Scalar.RoundToInt(Screen.CanvasSize.Y * ratio));

    /// <summary>Frees the pixels. The sprite shows nothing until a camera draws into the texture again.</summary>
    public void Dispose()
    {
        AwaitPainting();
        InUse.Remove(this);
        LetPictureGo();
        _stretched.Dispose();
        LetSurfaceGo();
        (_surface, _painter, _camera) = (null, null, null);
    }

    internal static void RefreshAll(GRContext? context)
    {
        foreach (var texture in InUse)
            texture.Refresh(context);
    }

    /// <summary>Waits for the stills still being drawn on other cores: call before anything reads their pixels.</summary>
    internal static void FinishAll()
    {
        foreach (var texture in InUse)
            texture.AwaitPainting();
    }

    private void AwaitPainting()
    {
        var painting = _painting;
        _painting = Task.CompletedTask;
        painting.GetAwaiter().GetResult();
    }

    /// <summary>Frees what lives on a graphics device that is about to close.</summary>
    internal static void DisposeAll()
    {
        while (InUse.Count > 0)
            InUse[^1].Dispose();
    }

    internal void Request(Camera camera)
    {
        if (_camera is null)
            InUse.Add(this);
        (_camera, _view, _isStale) = (camera, camera.View, true);
    }

    /// <summary>
    /// What the camera last drew, for a painter on this device. The picture shares the texture's pixels; drawing the surface itself
    /// would copy them all for every draw, as a surface in memory can still change.
    /// </summary>
    internal SKImage? PictureFor(GRContext? context) =>
        _painter?.Context == context && _surface is not null ? _picture ??= _surface.Snapshot() : null;

    /// <summary>
    /// Where the processor draws the window: the picture as drawn before through the same matrices, sampled once into the pixels it
    /// falls on, to be laid on them pixel for pixel; null until it is ready (see <see cref="StretchedCopy"/>).
    /// </summary>
    /// <remarks>No copy is made of a still that is to be drawn again, for want of pictures it left out.</remarks>
    internal (SKImage Copy, SKPointI Origin)? Stretched(in StretchedCopy.Draw draw) =>
        _surface is null || _picture is null ? null : _stretched.Find(draw, Version, _picture, _isStill && !_isStale);

    internal SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint != _tinting.Tint)
        {
            _tinting.Filter?.Dispose();
            _tinting = (tint, tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
        }

        return _tinting.Filter;
    }

    private void PaintStill(Painter painter) => ScenePainter.PaintWorld(painter, _camera!, _view, new SKRect(0, 0, Width, Height), isStill: true);

    private void Refresh(GRContext? context)
    {
        AwaitPainting();
        _stretched.LetGoUnused();
        if (_painter is null || _painter.Context != context)
        {
            var format = PixelFormat.For(context, Width, Height);
            LetPictureGo();
            LetSurfaceGo();
            _surface = context is null && _spare is var (spare, spareFormat) && spareFormat == format
                ? spare
                : FreshSurface.Create(context, format, budgeted: false);
            if (_surface == _spare?.Surface)
                _spare = null;
            _painter = new Painter(_surface.Canvas, context);
            (_isStale, Version) = (true, Version + 1);
        }

        if (!_isStale || _camera is not { IsDestroyed: false })
            return;

        // A picture still held when the camera draws again would have its pixels copied first.
        LetPictureGo();
        var isStill = _isStill = _camera.Target != this;
        if (isStill && context is null)
            _painting = PictureBands.Start(_surface!, _painter, this, static (painter, texture) => texture.PaintStill(painter));
        else
            ScenePainter.PaintWorld(_painter, _camera, _view, new SKRect(0, 0, Width, Height), isStill);
        Version++;
        // Sprites that are still being rasterised are missing from the picture, so it is drawn again.
        _isStale = RasterCache.IsBusy;
    }

    private void LetSurfaceGo()
    {
        if (_surface is null)
            return;

        if (_painter?.Context is null)
        {
            _spare?.Surface.Dispose();
            _spare = (_surface, PixelFormat.For(null, Width, Height));
        }
        else
            _surface.Dispose();
        _surface = null;
    }

    /// <summary>Waits for a worker that samples the picture into a copy: call before the picture is let go.</summary>
    internal void AwaitCopy() => _stretched.AwaitSampling();

    private void LetPictureGo()
    {
        AwaitCopy();
        _picture?.Dispose();
        _picture = null;
    }
}
