using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleshire.Engine.Text.Glyphs;

/// <summary>
/// One sheet of the glyph atlas, filled shelf by shelf. Its pictures share its pixels: a glyph is only ever added where the sheet is
/// still clear, so what a picture taken earlier shows, and what a recording of the frame plays from it later, stays the same. A
/// picture of a surface, which the surface copies whole before it is drawn on again while the picture lives, would cost a copy of the
/// sheet for every label that brings a new glyph to a sheet already drawn from.
/// A glyph's place is taken when it is added, and it is drawn there before anything reads the sheet (<see cref="DrawPending"/>):
/// those of a whole frame's labels, traced before the frame is drawn, then on several cores at once.
/// </summary>
internal sealed class GlyphPage : IDisposable
{
    public const int Side = 512;

    // Each core takes at least this many glyphs: handing out fewer costs more than drawing them on one.
    private const int GlyphsACore = 12;

    private readonly SharedPixels _pixels;
    private readonly List<Pending> _pending = [];
    private readonly SKSurface _surface;
    private SKImage? _image;
    private SKPointI _next;
    private int _shelfHeight;

    /// <param name="format">One channel of coverage, or four of white premultiplied by it.</param>
    public GlyphPage(SKColorType format)
    {
        Format = format;
        _pixels = new SharedPixels(new SKImageInfo(Side, Side, format, SKAlphaType.Premul));
        _surface = SKSurface.Create(_pixels.Info, _pixels.Address, _pixels.Info.RowBytes);
    }

    public SKColorType Format { get; }

    /// <summary>The sheet as it stands; a new picture after each glyph added, as what draws it may keep what it made of the last.</summary>
    public SKImage Image => _image ??= _pixels.Share();

    /// <summary>The last <see cref="GlyphAtlas.Frame"/> that drew from this page.</summary>
    public long DrawnIn { get; set; } = -1;

    /// <summary>
    /// Takes a place for the part of a thickened outline that lies within <paramref name="bounds"/>, where it is to be drawn, and the
    /// outline with it; none when the page is full.
    /// </summary>
    public SKRectI? Add(SKPath outline, float scale, float stroke, SKRectI bounds)
    {
        if (Reserve(bounds.Size) is not { } place)
            return null;

        _image?.Dispose();
        _image = null;
        _pending.Add(new Pending(outline, scale, stroke, place, bounds));
        return place;
    }

    /// <summary>Draws the glyphs added to these pages since they were last drawn.</summary>
    public static void DrawPending(List<GlyphPage> pages)
    {
        var glyphs = new List<(GlyphPage Page, Pending Glyph)>();
        foreach (var page in pages)
        {
            foreach (var glyph in page._pending)
                glyphs.Add((page, glyph));
            page._pending.Clear();
        }

        var cores = Math.Clamp(glyphs.Count / GlyphsACore, 1, Environment.ProcessorCount);
        if (cores == 1)
        {
            using var ink = NewInk();
            foreach (var (page, glyph) in glyphs)
                glyph.Draw(page._surface.Canvas, ink);
            return;
        }

        // Each glyph is drawn within its own place, so the cores never touch the same pixels.
        Parallel.For(0, cores, core =>
        {
            using var ink = NewInk();
            var canvases = new Dictionary<GlyphPage, SKSurface>();
            for (var i = glyphs.Count * core / cores; i < glyphs.Count * (core + 1) / cores; i++)
            {
                var (page, glyph) = glyphs[i];
                if (!canvases.TryGetValue(page, out var surface))
                    canvases[page] = surface = SKSurface.Create(page._pixels.Info, page._pixels.Address, page._pixels.Info.RowBytes);
                glyph.Draw(surface.Canvas, ink);
            }

            foreach (var surface in canvases.Values)
                surface.Dispose();
        });
    }

    public void Dispose()
    {
        foreach (var glyph in _pending)
            glyph.Outline.Dispose();
        _pending.Clear();
        _image?.Dispose();
        _surface.Dispose();
        _pixels.LetGo();
    }

    private static SKPaint NewInk() => new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };

    private SKRectI? Reserve(SKSizeI size)
    {
        if (_next.X + size.Width > Side)
        {
            _next = new SKPointI(0, _next.Y + _shelfHeight);
            _shelfHeight = 0;
        }

        if (_next.Y + size.Height > Side)
            return null;

        var place = SKRectI.Create(_next, size);
        _next.X += size.Width;
        _shelfHeight = Math.Max(_shelfHeight, size.Height);
        return place;
    }

    private readonly record struct Pending(SKPath Outline, float Scale, float Stroke, SKRectI Place, SKRectI Bounds)
    {
        public void Draw(SKCanvas canvas, SKPaint ink)
        {
            using (Outline)
            {
                (ink.Style, ink.StrokeWidth) = (Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, Stroke);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(Place.Left, Place.Top, Place.Width, Place.Height));
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Scale, Scale, Place.Left - Bounds.Left, Place.Top - Bounds.Top));
                canvas.DrawPath(Outline, ink);
                canvas.Restore();
            }
        }
    }

    /// <summary>
    /// Pixels that live while the page or any picture of them does: a recording of a frame may still hold a picture when the atlas
    /// starts afresh.
    /// </summary>
    private sealed class SharedPixels
    {
        private static readonly SKImageRasterReleaseDelegate Released = (_, context) => ((SharedPixels)context).LetGo();

        private int _holders = 1;

        // Written here, once, on one core. Zeroed pages from the system stand for one shared page of zeros until first written, and
        // a glyph's draw reads the sheet before it writes it: each page written then is swapped for one of its own while every core
        // that runs the game's threads is told to forget the shared one, which a window's first frame waited on, letter by letter.
        public unsafe SharedPixels(SKImageInfo info)
        {
            var size = (nuint)info.BytesSize64;
            (Info, Address) = (info, (nint)NativeMemory.Alloc(size));
            NativeMemory.Clear((void*)Address, size);
        }

        public SKImageInfo Info { get; }

        public nint Address { get; }

        public SKImage Share()
        {
            Interlocked.Increment(ref _holders);
            using var pixmap = new SKPixmap(Info, Address, Info.RowBytes);
            return SKImage.FromPixels(pixmap, Released, this);
        }

        public unsafe void LetGo()
        {
            if (Interlocked.Decrement(ref _holders) == 0)
                NativeMemory.Free((void*)Address);
        }
    }
}
