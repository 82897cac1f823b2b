using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Brambleshire.Desktop.Hosting;

/// <summary>
/// Keeps the data folder and everything in it for its owner alone: the save and the device id log in to the player's account, and
/// the database holds sessions and the key behind the aliases.
/// </summary>
internal static partial class OwnerOnly
{
    private const UnixFileMode OthersBits = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // Group and others lose every bit in what the process makes from now on.
    private const uint OthersMask = 0b000_111_111;

    /// <summary>
    /// Whatever the game, its server or a library makes from now on, in the folder or below it, is made the owner's alone. The
    /// process writes nothing elsewhere that another account needs to read.
    /// </summary>
    public static void ForAllThatIsMade()
    {
        if (!OperatingSystem.IsWindows())
            _ = SetMask(OthersMask);
    }

    /// <summary>
    /// Takes from group and others what an earlier version, a copy or another program gave them in the folder. A link is left as
    /// it is, and not followed: what it leads to is not the game's. So is a folder that others share by design, as the system's
    /// temporary one, should the game be told to keep its files there.
    /// </summary>
    public static void Bring(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var top = new DirectoryInfo(folder);
        if (!top.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
            Restrict(top);

        var everything = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
            IgnoreInaccessible = true,
        };
        foreach (var entry in top.EnumerateFileSystemInfos("*", everything))
            Restrict(entry);
    }

    [UnsupportedOSPlatform("windows")]
    private static void Restrict(FileSystemInfo entry)
    {
        try
        {
            if ((entry.UnixFileMode & OthersBits) != 0 && entry.LinkTarget is null)
                entry.UnixFileMode &= ~OthersBits;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another account's file, or one gone meanwhile: the game reads and writes only its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial uint SetMask(uint mask);
}
