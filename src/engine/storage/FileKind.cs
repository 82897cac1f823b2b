using System.Runtime.InteropServices;

namespace Brambleshire.Engine.Storage;

/// <summary>
/// Tells a plain file from the other things a path can name. A pipe that nobody writes would hold a reader for ever, and a device
/// can give bytes without end, so neither may be opened as a stored file. Nor may a link: whatever it leads to lies outside the
/// game's keeping, and a write or a change of mode through it would reach a file that is not the game's.
/// </summary>
internal static partial class FileKind
{
    private const int CurrentFolder = -100;
    private const int LinkItself = 0x100;
    private const uint AskForType = 1;
    private const int TypeBits = 0xF000;
    private const int PlainFile = 0x8000;

    /// <summary>Where the mode stands in the system's answer, whose layout is the same on every processor.</summary>
    private const int ModeOffset = 28;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Whether the path itself is a plain file, not a link to one. Where the system cannot say, a folder or a link is all that is refused.</summary>
    public static bool IsPlainFile(string path)
    {
        if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return false;
        if (_unavailable)
            return true;

        Span<byte> answer = stackalloc byte[256];
        try
        {
            // The link is asked about, not what it leads to: one may be put in place after the question above.
            if (Status(CurrentFolder, path, LinkItself, AskForType, ref MemoryMarshal.GetReference(answer)) != 0)
                return false;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without this call: a system old enough not to hold the game's other files in such places.
            _unavailable = true;
            return true;
        }

        return (BitConverter.ToUInt16(answer[ModeOffset..]) & TypeBits) == PlainFile;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, ref byte answer);
}
