using System.Runtime.InteropServices;

namespace Brambleshire.Desktop.Hosting;

/// <summary>
/// The C library's allocator, where the pixels of pictures and textures live. Left alone, glibc keeps an arena for every thread
/// that rasterises, and after a large block is freed it serves blocks of that size from arenas that never shrink, so memory
/// that the picture cache lets go of stays with the process. Large blocks are mapped of their own instead, and go back when freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private const int LargeBlockBytes = 256 << 10;
    private const int Arenas = 2;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MmapThreshold, LargeBlockBytes);
            SetOption(ArenaMax, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
