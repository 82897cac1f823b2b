using System.Runtime.InteropServices;

namespace Brambleshire.Backend.Storage;

/// <summary>
/// What stands at a path, itself and not what a link leads to. Only a regular file can hold a database: a pipe or a device is read
/// for ever, and through a link the server would write, and set the mode of, a file outside its folder.
/// </summary>
internal enum FileKind
{
    Missing,
    Regular,

    /// <summary>A folder, a pipe, a device, a socket, or a link to anything or to nothing.</summary>
    Other,
}

internal static partial class FileKinds
{
    // From the system's headers, the same on every processor: the current folder, the type bits that are wanted, and where they
    // lie in the answer.
    private const int CurrentFolder = -100;
    private const int LinkItself = 0x100;
    private const uint TypeWanted = 1;
    private const int ModeOffset = 28;
    private const int AnswerBytes = 256;
    private const ushort TypeBits = 0xF000;
    private const ushort RegularType = 0x8000;

    public static FileKind Of(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            return FileKind.Other;
        if (!Path.Exists(path))
            return FileKind.Missing;

        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? FileKind.Other : FileKind.Regular;

        var answer = new byte[AnswerBytes];
        if (Statx(CurrentFolder, path, LinkItself, TypeWanted, answer) != 0)
            return FileKind.Other;

        return (BitConverter.ToUInt16(answer, ModeOffset) & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] answer);
}
