namespace Brambleshire.Engine.Storage;

/// <summary>Replaces whole files so that a crash or a full disk leaves either the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyDisk = 30;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);

    /// <summary>The plays' stand-in for a full disk: every write fails as it would there. No shipped build can set it.</summary>
    internal static bool ActsFull { get; set; }

    /// <summary>The plays' stand-in for a disk mounted read-only, as <see cref="ActsFull"/> is for a full one.</summary>
    internal static bool ActsReadOnly { get; set; }

    /// <summary>Writes a temporary file beside <paramref name="path"/>, flushes it to disk and renames it into place.</summary>
    /// <param name="ownerOnly">No other account may read the file, not even while it is being written.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        path = Path.GetFullPath(path);
        if (Path.GetDirectoryName(path) is { } folder)
            Directory.CreateDirectory(folder);

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // One left behind by a crash would keep its own permissions, so it is not reused.
        var temporary = path + ".tmp";
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                if (ActsFull)
                    throw new IOException("No space left on device", NoSpace);
                if (ActsReadOnly)
                    throw new IOException("Read-only file system", ReadOnlyDisk);

                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Tells a refusal by the file system from a fault in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Tells a disk without room, which freeing space mends, from one that refuses writes for another reason.</summary>
    public static bool IsNoSpace(Exception error) => error is IOException { HResult: NoSpace or QuotaExceeded or DiskFullOnWindows };
}
