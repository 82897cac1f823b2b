using System.Diagnostics;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>Hands out the pixels of sprites, makes missing ones on workers and drops the longest unseen when memory is short.</summary>
internal static class RasterCache
{
    /// <summary>
    /// What the pictures at hand and those on their way may take, as textures under a window or as pixels without one. The town, the
    /// lobby, a round and its results each show less than this, so that more would mostly keep the pictures of screens left behind.
    /// </summary>
    public const long MaxBytes = 32L << 20;

    // Pictures made in idle moments go to the driver in idle moments too, this much a frame, so that the window that first shows
    // them need not send them. As a texture takes the place of the pixels, this costs no memory.
    private const long PreparedBytesPerFrame = 1L << 20;

    // A picture made ahead for a screen that another covers until it shows, as a round's under its waiting room, counts as seen for
    // this many frames, so that the pictures shown meanwhile do not push it out.
    private const long FramesKeptAhead = 600;

    // Pixels that come from disk usually arrive within this, so a window seldom shows a frame with a piece missing.
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(8);

    private static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    // Pictures wished for in idle moments are made this many at a time, so that a window opened soon after the town finds them
    // made, and a worker stays free for what a frame asks for meanwhile.
    private static readonly int IdleJobs = Math.Max(1, WorkerCount - 1);

    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, WorkerCount).ConcurrentScheduler);

    private static readonly HashSet<Raster> Resident = [];
    private static readonly List<Raster> Pending = [];
    private static readonly Queue<(Raster Raster, float Density, bool Keep)> Wishes = [];
    private static readonly Queue<Raster> Prepared = [];
    private static TimeSpan _patience;
    private static long _texturesLetGo;
    private static long _frame;
    private static long _lastUpload = -1;
    private static bool _jobsStarted;

    public static RasterFolder? Folder { get; private set; }

    /// <summary>
    /// Whether a frame waits a little for pictures still being made. Where frames come as fast as they can, the next one looks again
    /// at once, and the window keeps showing the last whole frame meanwhile; where they are paced, the wait spends time that the
    /// frame would otherwise spend waiting for its turn.
    /// </summary>
    public static bool WaitsInFrames { get; set; } = true;

    /// <summary>The window's graphics context, which holds the pictures as textures; null without a window.</summary>
    public static GRContext? Device { get; private set; }

    public static long ResidentBytes => Resident.Sum(static raster => raster.Bytes);

    public static int ResidentCount => Resident.Count;

    /// <summary>How many frames have drawn a sprite whose pixels were still being made, or made again sharper.</summary>
    public static long LateFrames { get; private set; }

    /// <summary>How many frames have begun.</summary>
    public static long Frame => _frame;

    /// <summary>Whether this frame has drawn a sprite whose pixels are still being made.</summary>
    public static bool IsBusy => Pending.Exists(static raster => raster.LastFrame == _frame);

    public static void UseFolder(string? path)
    {
        Folder = path is null ? null : new RasterFolder(path);
        if (Folder is not null)
            Task.Run(Folder.Prune);
    }

    public static void BeginFrame()
    {
        if (IsBusy)
        {
            LateFrames++;
            foreach (var raster in Pending)
            {
                if (raster.LastFrame == _frame)
                    raster.LastLateFrame = _frame;
            }
        }
        Collect(TimeSpan.Zero);
        while (Pending.Count < IdleJobs && Wishes.TryDequeue(out var wish))
        {
            Request(wish.Raster, wish.Density);
            if (wish.Keep)
                wish.Raster.LastFrame = _frame + FramesKeptAhead;
            Prepared.Enqueue(wish.Raster);
        }

        UploadPrepared();
        PurgeLetGo();
        _frame++;
        _patience = WaitsInFrames ? PatiencePerFrame : TimeSpan.Zero;
    }

    /// <summary>
    /// The best pixels at hand for this many pixels to an SVG unit; none while the first are still being made. The frame waits a
    /// little for those unless <paramref name="mayWait"/> is false, as when the caller has others to draw meanwhile.
    /// </summary>
    public static SKImage? Get(Raster raster, float density, bool mayWait = true)
    {
        Request(raster, density);
        if (raster.Image is null && mayWait && _patience > TimeSpan.Zero)
        {
            var start = Stopwatch.GetTimestamp();
            raster.Collect(_patience);
            _patience -= Stopwatch.GetElapsedTime(start);
        }

        return raster.Image;
    }

    /// <summary>Keeps the pictures to come as textures of this context, or in memory for none. Those at hand are let go.</summary>
    public static void UploadTo(GRContext? device)
    {
        // In memory, each picture is a large block of the C library's heap, which would otherwise keep the holes of those let go.
        if (device is null)
            NativeHeap.KeepLargeBlocksApart();

        foreach (var raster in Resident.Concat(Pending))
            raster.Release();
        Resident.Clear();
        Prepared.Clear();
        _texturesLetGo = 0;
        Device = device;
    }

    /// <summary>
    /// The pixels as a texture, when there is a window. Once a picture is a texture its pixels in memory are let go: kept beside it
    /// they would be a second copy, and under a software driver the texture too is in the process's own memory. It is done as a
    /// frame first draws the picture, within that frame's allowance for uploads.
    /// </summary>
    public static SKImage Upload(SKImage pixels)
    {
        if (Device is null || pixels.ToTextureImage(Device) is not { } texture)
            return pixels;

        _lastUpload = _frame;
        pixels.Dispose();
        return texture;
    }

    /// <summary>Disposes of pixels that the cache no longer holds; a texture among them leaves the device at the next frame.</summary>
    public static void LetGo(SKImage? image)
    {
        if (image is { IsTextureBacked: true } && Device is not null)
            _texturesLetGo += 4L * image.Width * image.Height;
        image?.Dispose();
    }

    public static void RequestWhenIdle(Raster raster, float density, bool keep) => Wishes.Enqueue((raster, density, keep));

    public static void WaitForAll() => Collect(Timeout.InfiniteTimeSpan);

    public static Task<(SKImage, PaintedMesh?, bool)> StartJob(string file, SKSizeI size)
    {
        var (folder, order) = (Folder, PixelFormat.OrderFor(Device));
        return Workers.StartNew(() => SvgRasteriser.Rasterise(file, size, folder, order) is var image
            ? (image, PaintedMesh.Find(image), ClearRim.Find(image))
            : default);
    }

    // Only after a frame that sent nothing: a window that is opening has pictures of its own to send.
    private static void UploadPrepared()
    {
        if (Device is null)
            Prepared.Clear();
        if (Device is null || _lastUpload >= _frame)
            return;

        var room = PreparedBytesPerFrame;
        while (room > 0 && Prepared.TryPeek(out var raster) && !raster.IsPending)
        {
            Prepared.Dequeue();
            if (raster.Image is { IsTextureBacked: false })
            {
                room -= raster.Bytes;
                raster.Upload();
            }
        }
    }

    // The device keeps a texture that nothing holds any more for two seconds, in case one of the same size is wanted; while a window
    // opens and its pictures take the place of those it hides, both would be in memory together. The frames that drew them are done
    // by now, so the textures can go, least recently used first, which are these.
    private static void PurgeLetGo()
    {
        if (_texturesLetGo == 0)
            return;

        Device?.PurgeUnlockedResources(_texturesLetGo, preferScratchResources: true);
        _texturesLetGo = 0;
    }

    private static void Request(Raster raster, float density)
    {
        raster.LastFrame = _frame;
        if (raster.Request(density))
        {
            Pending.Add(raster);
            _jobsStarted = true;
        }
    }

    private static void Collect(TimeSpan patience)
    {
        var before = Pending.Count;
        for (var i = Pending.Count - 1; i >= 0; i--)
        {
            var raster = Pending[i];
            raster.Collect(patience);
            if (raster.IsPending)
                continue;

            Pending.RemoveAt(i);
            Resident.Add(raster);
        }

        if (Pending.Count < before || _jobsStarted)
            Trim();
        _jobsStarted = false;
    }

    // Pictures on their way count as well, so that those of a screen left behind make room for them as soon as they are asked for:
    // counted only once they had come, the new pixels, their textures and the old textures were all in memory at once.
    private static void Trim()
    {
        var excess = Resident.Sum(raster => raster.Bytes) + Pending.Sum(raster => raster.PendingBytes) - MaxBytes;
        if (excess <= 0)
            return;

        var unseen = Resident.Where(raster => raster.LastFrame < _frame && !raster.IsPending).OrderBy(raster => raster.LastFrame).ToList();
        for (var i = 0; i < unseen.Count && excess > 0; i++)
        {
            excess -= unseen[i].Bytes;
            unseen[i].Release();
            Resident.Remove(unseen[i]);
        }
    }
}
