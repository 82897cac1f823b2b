using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brambleshire.Desktop.Window;

/// <summary>
/// Catches the display's refusal of a copy of part of a frame. While the window is being resized, the driver may already have given
/// the frame the window's new size when a part drawn for the old one is copied, and the display refuses a part that reaches past
/// it; its library's own answer to any refusal is to end the process. A refused copy only leaves the window a frame behind, and the
/// window is drawn whole at its new size next.
/// </summary>
internal static unsafe partial class CopyErrors
{
    private const string Library = "libX11.so.6";

    // The requests that copy a picture onto the window: the plain one, and the one through shared memory.
    private const byte PutImage = 72;

    private static byte _sharedMemoryRequest;
    private static bool _wasRefused;
    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> _before;

    /// <summary>Starts catching refused copies; end with <see cref="End"/>.</summary>
    public static void Begin(nint display)
    {
        if (_sharedMemoryRequest == 0)
            _sharedMemoryRequest = QueryExtension(display, "MIT-SHM", out var major, out _, out _) != 0 ? (byte)major : PutImage;

        _wasRefused = false;
        _before = SetErrorHandler(&Refused);
    }

    /// <summary>Waits until the display has answered the copies; false if it refused any.</summary>
    public static bool End(nint display)
    {
        Sync(display, discard: 0);
        SetErrorHandler(_before);
        return !_wasRefused;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Refused(nint display, ErrorEvent* error)
    {
        // Anything else refused in the meantime goes to the handler that was there, as it would have.
        if (error->RequestCode is not PutImage && error->RequestCode != _sharedMemoryRequest)
            return _before is null ? 0 : _before(display, error);

        _wasRefused = true;
        return 0;
    }

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(Library, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int major, out int firstEvent, out int firstError);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
