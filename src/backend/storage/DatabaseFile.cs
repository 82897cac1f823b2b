using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Storage;

/// <summary>Opens the database file with all its tables, and starts afresh beside one that is damaged.</summary>
internal static class DatabaseFile
{
    public const string Name = "server.db";

    // SQLite's result codes for a file that is not what it should be: unsupported format, corrupt, not a database.
    private static readonly int[] DamageCodes = [1, 11, 26];
    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    public static Database Open(string folder, Action<string> warn)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            if (OpenIfSound(path) is { } database)
                return database;

            warn($"The server's database {path} is damaged. It is kept as {SetAside(path)}, and the server starts with an empty one.");
            return OpenIfSound(path) ?? throw new IOException("A new database is damaged too.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new BackendStartException($"The server cannot open its database {path}", e);
        }
    }

    private static Database? OpenIfSound(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        var database = new Database(connection);
        var isSound = false;
        try
        {
            connection.Open();
            // Both checks only read, so that a damaged file is kept as it was found.
            if (database.Query("PRAGMA integrity_check", row => row.GetString(0)) is not ["ok"] || !Schema.Holds(database))
                return null;

            // The game uploads its save up to once a second; the write-ahead log spares the disk a flush for each.
            database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Schema.Create(database);
            isSound = true;
            return database;
        }
        catch (SqliteException e) when (DamageCodes.Contains(e.SqliteErrorCode))
        {
            return null;
        }
        finally
        {
            if (!isSound)
                database.Dispose();
        }
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);

        return aside;
    }
}
