using Brambleshire.Engine.Storage;

namespace Brambleshire.Desktop.Hosting;

/// <summary>The folder that holds a player's progress, claimed for one running copy of the game or of its server alone.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held)
    {
        FullPath = path;
        _lock = held;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brambleshire");

    public string FullPath { get; }

    /// <summary>
    /// Creates the folder if need be, locks it, and keeps it and all in it for the owner. The system lets go of the lock however the
    /// process ends.
    /// </summary>
    /// <exception cref="StartException">The folder cannot be written, or another copy of the game has it.</exception>
    public static DataFolder Claim(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            OwnerOnly.ForAllThatIsMade();
            Directory.CreateDirectory(path);

            // Writing a file first tells a read-only or full disk from a lock that is taken. An empty one would fit on a full disk.
            using (var probe = File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose))
            {
                probe.WriteByte(0);
            }

            var held = Lock(path);
            OwnerOnly.Bring(path);
            return new DataFolder(path, held);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartException($"The data folder {path} cannot be written: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"The game or its server is already running on the data folder {path}.");
        }
    }
}
