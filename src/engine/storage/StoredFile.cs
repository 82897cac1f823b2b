using Brambleshire.Engine.Diagnostics;

namespace Brambleshire.Engine.Storage;

/// <summary>
/// Reads the files that the game keeps for itself, trusting nothing about them, and moves aside those that cannot be read, so that
/// the next write does not destroy what may be the only copy of someone's progress. The game tells the player of each one.
/// </summary>
public static class StoredFile
{
    private const int ChunkBytes = 64 * 1024;

    private static readonly List<string> Untold = [];

    /// <returns>The whole file, or null when there is none.</returns>
    /// <exception cref="UnreadableFileException">It is a folder, a pipe, a device or a broken link, or longer than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">The system refused it.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused it.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        if (!IsThere(path))
            return null;
        if (!FileKind.IsPlainFile(path))
            throw new UnreadableFileException($"{path} is not a plain file.");

        // The length that the system reports is not trusted either: a file can grow while it is read.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = stream.Read(chunk, 0, (int)Math.Min(ChunkBytes, maxBytes + 1L - bytes.Length))) > 0;)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > maxBytes)
                throw new UnreadableFileException($"{path} holds more than the {maxBytes} bytes that it can.");
        }

        return bytes.ToArray();
    }

    /// <summary>Whether anything at all is at the path: a file, a folder, or a link, broken or not.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Moves an unreadable file, or whatever else is in its place, under a name that no earlier one has.</summary>
    /// <returns>Its new path.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be moved.</exception>
    public static string SetAside(string path)
    {
        var target = path + ".damaged";
        for (var number = 2; IsThere(target); number++)
            target = $"{path}.damaged{number}";

        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, target);
        else
            File.Move(path, target);

        KeptAside(target);
        return target;
    }

    /// <summary>Sets aside a link in place of a file that the game writes, as the write would go through it to whatever it leads to.</summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be moved.</exception>
    public static void SetAsideLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            Log.Warning($"{path} is a link, and the game writes only files of its own. It is kept as {SetAside(path)}.");
    }

    /// <summary>Adds a file that was set aside elsewhere, as the server does with its database, to those that the player is told of.</summary>
    public static void KeptAside(string path)
    {
        lock (Untold)
            Untold.Add(path);
    }

    /// <summary>The files set aside since the last call, for the player to be told where they are.</summary>
    public static IReadOnlyList<string> TakeSetAside()
    {
        lock (Untold)
        {
            string[] taken = [.. Untold];
            Untold.Clear();
            return taken;
        }
    }
}
