using System.Runtime.InteropServices;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// The C library's heap, where pictures are made and textures live under a software driver. When textures or pictures are let go,
/// glibc keeps the holes they leave for later, so the process stays as large as it ever was; asked to, it hands those pages back.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();
    private static int _busy;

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
