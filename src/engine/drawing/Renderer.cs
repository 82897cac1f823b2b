using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Text.Glyphs;
using Brambleshire.Engine.Ui;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>Draws the scene as it stands: into the window's OpenGL framebuffer, or into memory without a screen.</summary>
public sealed class Renderer : IDisposable
{
    private const int StencilBits = 8;
    // The pictures' textures count against the device's allowance; the rest is room for its own atlases, layers and scratch.
    private const long DeviceCacheBytes = RasterCache.MaxBytes + (16L << 20);

    // What the device keeps for itself and no frame has used for this long is let go: under a software driver every texture is in
    // the process's own memory.
    private const long UnusedTextureMilliseconds = 2000;
    private const int FramesBetweenCleanups = 30;

    // The device keeps the shader programs of this many ways of drawing, dropping the longest unused first. Under a software driver
    // each program, with the variants that the driver compiles for it while drawing, is a megabyte or more of the process's own
    // memory. The busiest screens draw no slower with this many, and the programs of screens left behind go.
    private const int ProgramsKept = 16;

    private readonly GRGlInterface? _gl;
    private readonly GRContext? _context;
    private readonly Func<WindowPixels>? _windowPixels;
    private readonly bool _paced;
    private readonly WarmUp _warmUp = new();
    private bool _curtainWasUp;
    private Target? _target;
    private int _framesToCleanup;
    private long _textureBytes;

    private readonly bool _windowKeepsFrame;

    private Renderer(GRGlInterface gl, GRContext context, bool windowKeepsFrame)
    {
        (_gl, _context, _windowKeepsFrame) = (gl, context, windowKeepsFrame);
        context.SetResourceCacheLimit(DeviceCacheBytes);
        RasterCache.UploadTo(context);
        HasWindow = true;
    }

    private Renderer(Func<WindowPixels> windowPixels, bool paced)
    {
        (_windowPixels, _paced, _windowKeepsFrame) = (windowPixels, paced, true);
        RasterCache.UploadTo(null);
        RasterCache.WaitsInFrames = paced;
        HasWindow = true;
        UseWindowPixels();
    }

    /// <summary>
    /// A renderer that draws with the processor straight into the window's own pixels, which stay as drawn after they are shown:
    /// where the only OpenGL is itself drawn by the processor, this skips its copies, shaders and textures. It takes hold of those
    /// pixels at once, as the first hold readies the rasteriser and starts the threads that draw bands, which takes a while that the
    /// game's start can spend elsewhere.
    /// </summary>
    /// <param name="paced">Whether frames are shown at the display's pace rather than as fast as they come.</param>
    public static Renderer ForProcessor(Func<WindowPixels> windowPixels, bool paced) => new(windowPixels, paced);

    /// <summary>Where rasterised art is kept between runs; null for nowhere. Processes may share it.</summary>
    public static string? CacheFolder
    {
        get => RasterCache.Folder?.Path;
        set => RasterCache.UseFolder(value);
    }

    /// <summary>Whether art that was asked for is still being rasterised.</summary>
    public static bool IsBusy => RasterCache.IsBusy;

    internal static bool HasWindow { get; private set; }

    /// <summary>A renderer for the current OpenGL context, which needs 8 stencil bits; null if the context cannot be used.</summary>
    /// <param name="windowKeepsFrame">
    /// Whether the window's framebuffer keeps what was drawn into it after it is shown, and can show parts of it; then each frame is
    /// drawn straight into it where it changed, and only those parts are shown.
    /// </param>
    public static Renderer? ForOpenGl(Func<string, nint> getProcAddress, bool windowKeepsFrame = false)
    {
        // Under a software driver every texture is a large block in the process's own heap.
        NativeHeap.KeepLargeBlocksApart();

        // Under X11 the loader answers for EGL's names too, with functions that crash when called.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        var options = new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept };
        return gl is not null && GRContext.CreateGl(gl, options) is { } context ? new Renderer(gl, context, windowKeepsFrame) : null;
    }

    /// <summary>Draws the whole window into memory, waiting for every sprite.</summary>
    public static Pixels Capture()
    {
        var size = WindowSize;
        // Under a window the pictures are textures, which only the window's context can draw.
        var device = RasterCache.Device;
        var format = PixelFormat.For(device, size.Width, size.Height);
        using var surface = device is null ? SKSurface.Create(format) : SKSurface.Create(device, budgeted: false, format);
        var painter = new Painter(surface.Canvas, device);
        ScenePainter.PaintFrame(painter);
        while (RasterCache.IsBusy)
        {
            RasterCache.WaitForAll();
            ScenePainter.PaintFrame(painter);
        }

        using var image = surface.Snapshot();
        return new Pixels(image);
    }

    public static void SavePng(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Capture().ToPng());
    }

    private static SKSizeI WindowSize => new((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);

    /// <summary>
    /// Draws a frame of <see cref="Screen.WindowSize"/> into the default framebuffer, for the host to swap; but only if it would
    /// differ from the last one drawn.
    /// </summary>
    /// <param name="heldIfIncomplete">
    /// Whether a frame that leaves out pictures would be kept back and not shown: then one whose trace finds pictures missing is
    /// not drawn either, and counts as drawn without them all.
    /// </param>
    /// <returns>Whether a frame was drawn.</returns>
    public bool Draw(bool heldIfIncomplete = false)
    {
        if (_windowPixels is not null)
        {
            UseWindowPixels();
            if (_target is null || _target.Size != WindowSize)
                return false;
        }
        else if (_target?.Size != WindowSize)
        {
            _target?.Dispose();
            _target = new Target(_context!, WindowSize, _windowKeepsFrame);
        }

        if (--_framesToCleanup <= 0)
            CleanUp();
        ScenePainter.BeginFrame(_context);
        _target.Painter.Uploads!.BeginFrame();
        if (!_target.Kept.Changed(_target.Painter))
            return false;

        if (heldIfIncomplete && !DrewAll)
        {
            _target.Kept.Skip();
            return true;
        }

        // Until the loading screen has come and gone the game is still starting, and each shader compiled then only delays it.
        _curtainWasUp |= Curtain.Live.Count > 0;
        if (_context is not null && _curtainWasUp && Curtain.Live.Count == 0 && _warmUp.Step(_target.Painter))
        {
            _context.Flush();
            _target.Kept.Spoil(WarmUp.Pixels);
        }

        _target.Kept.Draw(_target.Painter);
        _context?.Flush();
        return true;
    }

    /// <summary>Whether the frame last drawn had all its pictures and letters, none left out for a later frame.</summary>
    public bool DrewAll => _target is { } target && !target.Painter.Uploads!.LeftOut && !GlyphAtlas.LeftOut;

    /// <summary>The size in pixels of the frame last drawn.</summary>
    public (int Width, int Height) FrameSize => _target is { } target ? (target.Size.Width, target.Size.Height) : (0, 0);

    /// <summary>Where the frame last drawn differs from the one before, in pixels from the window's top left.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Changed => _target?.Kept.Shown ?? [];

    /// <summary>Draws the next frame whole, as when the window's pixels were lost.</summary>
    public void Forget() => _target?.Kept.Forget();

    public void Dispose()
    {
        HasWindow = false;
        RasterCache.UploadTo(null);
        RasterCache.WaitsInFrames = true;
        RenderTexture.DisposeAll();
        CachedLayer.ReleaseAll();
        _target?.Dispose();
        _context?.Dispose();
        _gl?.Dispose();
    }

    /// <summary>Draws into the window's pixels as they are now: a window that has changed size has others.</summary>
    private void UseWindowPixels()
    {
        var pixels = _windowPixels!();
        if (_target?.Pixels == pixels)
            return;

        _target?.Dispose();
        _target = pixels.Address == 0 ? null : new Target(pixels, _paced);
    }

    private void CleanUp()
    {
        _framesToCleanup = FramesBetweenCleanups;
        if (_context is null)
            return;

        _context.PurgeUnusedResources(UnusedTextureMilliseconds);
        _context.GetResourceCacheUsage(out _, out var textureBytes);
        // A texture made means that its pixels in memory were let go, and one purged frees its own: either leaves a hole in the heap.
        if (textureBytes != _textureBytes)
            NativeHeap.GiveBackSoon();
        _textureBytes = textureBytes;
    }

    private sealed class Target : IDisposable
    {
        private readonly GRBackendRenderTarget? _framebuffer;
        private readonly SKSurface _surface;

        public Target(WindowPixels pixels, bool paced)
        {
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(format, pixels.Address, pixels.RowBytes);
            var uploads = new UploadBudget(UnusedTextureMilliseconds, long.MaxValue);
            (Pixels, Size, Painter) = (pixels, new SKSizeI(pixels.Width, pixels.Height), new Painter(_surface.Canvas, null) { Uploads = uploads });
            Kept = KeptFrame.InWindow(Painter, Size, new FrameBands(format, pixels.Address, pixels.RowBytes, paced));
        }

        public WindowPixels? Pixels { get; }

        public Target(GRContext context, SKSizeI size, bool windowKeepsFrame)
        {
            var format = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _framebuffer = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, format);
            _surface = SKSurface.Create(context, _framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            var uploads = new UploadBudget(UnusedTextureMilliseconds);
            (Size, Painter) = (size, new Painter(_surface.Canvas, context) { Uploads = uploads });
            Kept = windowKeepsFrame ? KeptFrame.InWindow(Painter, size) : new KeptFrame(context, size, uploads);
        }

        public SKSizeI Size { get; }

        public Painter Painter { get; }

        public KeptFrame Kept { get; }

        public void Dispose()
        {
            Kept.Dispose();
            _surface.Dispose();
            _framebuffer?.Dispose();
        }
    }
}

/// <summary>Where a window's own pixels are: blue, green, red and a spare byte each, row by row from the top left.</summary>
public readonly record struct WindowPixels(nint Address, int Width, int Height, int RowBytes);
