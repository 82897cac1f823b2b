using System.Security.Cryptography;
using System.Text;
using Brambleshire.Engine.Diagnostics;

namespace Brambleshire.Engine.Storage;

/// <summary>A signing key kept in a file of its own, made at the first start and readable by its owner only.</summary>
public static class KeyFile
{
    /// <summary>Far more than any key needs, so that a longer file is no key, whatever it holds.</summary>
    private const int MostBytes = 4096;

    private const int MadeLength = 64;

    /// <summary>
    /// The kept key, or a new one, kept, where there is none. A file that is no plain file, or holds anything but one line of
    /// printable characters, is set aside for the player to be told, and a new key takes its place.
    /// </summary>
    /// <exception cref="UnreadableFileException">The file holds no key, and <paramref name="isReplaceable"/> is false; it is set aside.</exception>
    /// <exception cref="IOException">The file cannot be read or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be read or written.</exception>
    public static string ReadOrMake(string path, bool isReplaceable = true)
    {
        string? trouble;
        try
        {
            var bytes = StoredFile.Read(path, MostBytes);
            if (bytes is not null && Encoding.ASCII.GetString(bytes).Trim() is { Length: > 0 } kept)
            {
                if (kept.All(IsPrintable))
                    return kept;
                trouble = $"{path} holds no key.";
            }
            else
            {
                trouble = null;
            }
        }
        catch (UnreadableFileException error)
        {
            trouble = error.Message;
        }

        if (trouble is not null)
        {
            var aside = StoredFile.SetAside(path);
            if (!isReplaceable)
                throw new UnreadableFileException($"{trouble} It is kept as {aside}.");
            Log.Warning($"{trouble} It is kept as {aside}, and a new key is made.");
        }

        var made = RandomNumberGenerator.GetHexString(MadeLength, lowercase: true);
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(made), ownerOnly: true);
        return made;
    }

    private static bool IsPrintable(char character) => character is >= ' ' and < '\x7f';
}
