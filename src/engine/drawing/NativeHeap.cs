using System.Runtime.InteropServices;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// The C library's heap, where pictures are made and textures live under a software driver. When textures or pictures are let go,
/// glibc keeps the holes they leave for later, so the process stays as large as it ever was; asked to, it hands those pages back.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's option number for the size from which a block gets pages of its own.
    private const int MmapThresholdOption = -3;

    // glibc's own starting value, kept: pictures, textures and whole frames are far above it, small records below.
    private const int OwnPagesFrom = 128 << 10;

    private static bool _unavailable = !OperatingSystem.IsLinux();
    private static int _busy;

    /// <summary>
    /// Gives every large block, such as a picture's pixels or a texture, pages of its own that go back to the system as soon as it is
    /// freed. Left alone, glibc raises that threshold to the size of each large block freed, up to 32 MB, so that the pictures made
    /// after the first few are carved from the heaps of the threads that made them, and the holes they leave keep the process large.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (_unavailable)
            return;

        try
        {
            SetOption(MmapThresholdOption, OwnPagesFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    /// <summary>Hands the unused pages back on a worker: walking the heap takes a few milliseconds, too long for a frame.</summary>
    public static void GiveBackSoon()
    {
        if (!_unavailable && Interlocked.Exchange(ref _busy, 1) == 0)
            Task.Run(GiveBack);
    }

    private static void GiveBack()
    {
        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
            _unavailable = true;
        }
        finally
        {
            Volatile.Write(ref _busy, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
