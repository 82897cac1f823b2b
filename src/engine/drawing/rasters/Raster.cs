using SkiaSharp;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>The pixels of one SVG, at the largest size it has been asked for.</summary>
internal sealed class Raster(string file, Vector2 size, int maxSide)
{
    /// <summary>The longest side, in pixels, that any picture is made with.</summary>
    public const int MaxSide = 4096;

    private const int MinSide = 48;
    private const float StepsPerDoubling = 4;

    // A picture may be stretched this far before it is made again, so that a bounce or a pulse costs nothing.
    private const float Stretch = 1.2f;
    private const float LeastGrowth = 1.4f;

    private readonly float _maxDensity = maxSide / MathF.Max(size.X, size.Y);
    private readonly float _minDensity = MathF.Min(MinSide, maxSide) / MathF.Max(size.X, size.Y);
    private Task<(SKImage Image, PaintedMesh? Mesh, bool HasClearRim)>? _job;
    private float _density;
    private long _jobBytes;
    private bool _broken;

    public SKImage? Image { get; private set; }

    /// <summary>Where <see cref="Image"/> is painted, if it is large and mostly clear; it holds for its texture too.</summary>
    public PaintedMesh? Mesh { get; private set; }

    /// <summary>Whether <see cref="Image"/> is clear all round (see <see cref="ClearRim"/>); it holds for its texture too.</summary>
    public bool HasClearRim { get; private set; }

    /// <summary>Pixels of <see cref="Image"/> to an SVG unit.</summary>
    public float ImageDensity { get; private set; }

    public long LastFrame { get; set; }

    /// <summary>The last frame that drew it while its pixels were still being made, or made again sharper; -1 for none.</summary>
    public long LastLateFrame { get; set; } = -1;

    public long Bytes => Image is null ? 0 : 4L * Image.Width * Image.Height;

    public bool IsPending => _job is not null;

    /// <summary>What the pixels on their way will take, if any are.</summary>
    public long PendingBytes => _job is null ? 0 : _jobBytes;

    /// <summary>
    /// Starts making pixels, unless those at hand or on their way have about this many to an SVG unit. Pixels that were let go are
    /// made again at the size they had, so that a picture looks the same whether or not it was kept meanwhile.
    /// </summary>
    public bool Request(float density)
    {
        density = Math.Clamp(density, _minDensity, _maxDensity);
        if (_broken || _job is not null || (density <= _density * Stretch && Image is not null))
            return false;

        if (density > _density * Stretch)
        {
            var step = MathF.Ceiling(MathF.Log2(MathF.Max(density, _density * LeastGrowth)) * StepsPerDoubling - 0.01f);
            _density = MathF.Min(MathF.Pow(2, step / StepsPerDoubling), _maxDensity);
        }

        var pixels = new SKSizeI(Pixels(size.X), Pixels(size.Y));
        _jobBytes = 4L * pixels.Width * pixels.Height;
        _job = RasterCache.StartJob(file, pixels);
        return true;
    }

    /// <summary>Takes over the job's pixels if they are ready within the time given.</summary>
    public void Collect(TimeSpan patience)
    {
        if (_job is null || (!_job.IsCompleted && !((IAsyncResult)_job).AsyncWaitHandle.WaitOne(patience)))
            return;

        if (_job.IsCompletedSuccessfully)
        {
            RasterCache.LetGo(Image);
            Mesh?.Dispose();
            (Image, Mesh, HasClearRim) = _job.Result;
            ImageDensity = _density;
        }
        else
        {
            _broken = true;
            Log.Error($"The picture {file} cannot be drawn: {_job.Exception?.GetBaseException().Message}");
        }

        _job = null;
    }

    /// <summary>Swaps the pixels for a texture, once a frame has room to send them to the driver.</summary>
    public SKImage? Upload()
    {
        if (Image is { IsTextureBacked: false } pixels)
            Image = RasterCache.Upload(pixels);
        return Image;
    }

    public void Release()
    {
        RasterCache.LetGo(Image);
        Mesh?.Dispose();
        (Image, Mesh, HasClearRim) = (null, null, false);
        ImageDensity = 0;
    }

    /// <summary>Another raster of the same SVG, to be made at a size of its own.</summary>
    public Raster Sibling() => new(file, size, maxSide);

    private int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * _density));
}
