using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>
/// A disk that fills up under the game. A small memory disk, such as the full-disk soak mounts, is filled for real; on any other
/// the game's writes fail as they would on a full disk, since filling a real one would harm everything else on it.
/// </summary>
public static class DiskCommands
{
    private const string Filler = "disk.filler";
    private const long LargestFilled = 256L * 1024 * 1024;

    [Command("disk full", "Fills the data folder's disk when it is a small memory disk; on any other, makes the game's writes fail as if.")]
    public static void Full(Play play)
    {
        var disk = new DriveInfo(App.DataFolder);
        if (disk is not { DriveFormat: "tmpfs", TotalSize: <= LargestFilled })
        {
            AtomicFile.ActsFull = true;
            return;
        }

        var size = disk.AvailableFreeSpace;
        using var filler = new FileStream(FillerPath, new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            PreallocationSize = size,
        });
        filler.SetLength(size);
    }

    [Command("disk read-only", "Makes the game's writes fail as they would on a disk mounted read-only.")]
    public static void ReadOnly(Play play) => AtomicFile.ActsReadOnly = true;

    [Command("disk free", "Makes room on the disk again, and lets it be written.")]
    public static void Free(Play play)
    {
        AtomicFile.ActsFull = false;
        AtomicFile.ActsReadOnly = false;
        File.Delete(FillerPath);
    }

    private static string FillerPath => Path.Combine(App.DataFolder, Filler);
}
