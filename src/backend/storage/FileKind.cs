using System.Runtime.InteropServices;

namespace Brambleshire.Backend.Storage;

/// <summary>What stands at a path, links followed. Only a regular file can hold a database: a pipe or a device is read for ever.</summary>
internal enum FileKind
{
    Missing,
    Regular,

    /// <summary>A folder, a pipe, a device, a socket, or a link to any of them or to nothing.</summary>
    Other,
}

internal static partial class FileKinds
{
    // From the system's headers, the same on every processor: the current folder, the type bits that are wanted, and where they
    // lie in the answer.
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 1;
    private const int ModeOffset = 28;
    private const int AnswerBytes = 256;
    private const ushort TypeBits = 0xF000;
    private const ushort RegularType = 0x8000;

    public static FileKind Of(string path)
    {
        if (!Path.Exists(path))
            return new FileInfo(path).LinkTarget is null ? FileKind.Missing : FileKind.Other;

        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? FileKind.Other : FileKind.Regular;

        var answer = new byte[AnswerBytes];
        if (Statx(CurrentFolder, path, 0, TypeWanted, answer) != 0)
            return FileKind.Other;

        return (BitConverter.ToUInt16(answer, ModeOffset) & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] answer);
}
