using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Storage;

/// <summary>
/// Opens the database file with all its tables, and starts afresh beside one that is damaged. Only regular files are opened: SQLite
/// would wait for ever on a pipe, and take a device for an empty database that forgets all it is told, and through a link it would
/// write a file outside the folder.
/// </summary>
internal static class DatabaseFile
{
    public const string Name = "server.db";

    // SQLite's result codes for a file that is not what it should be: unsupported format, corrupt, not a database.
    private static readonly int[] DamageCodes = [1, 11, 26];

    // Busy, locked and a broken locking protocol, while another process still holds its locks; an I/O error, when the index of the
    // write-ahead log cannot be made for want of room.
    private static readonly int[] PassingCodes = [5, 6, 10, 15];

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    // The write-ahead log and its index, which SQLite opens beside the database.
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <param name="setAside">Given the new name of a damaged database, after the warning.</param>
    public static Database Open(string folder, Action<string> warn, Action<string> setAside)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);

            // A companion that is no regular file holds nothing, so the database goes on without it.
            foreach (var companion in Companions.Select(suffix => path + suffix).Where(IsStrange))
            {
                var aside = SetAside(companion, [""], "not a regular file");
                warn($"The server's file {companion} is not a regular file. It is kept as {aside}, and the server goes on without it.");
            }

            var isStrange = IsStrange(path);
            if (!isStrange && OpenWhenFree(path) is { } database)
                return database;

            var trouble = isStrange ? "not a regular file" : "damaged";
            var kept = SetAside(path, ["", .. Companions], trouble);
            warn($"The server's database {path} is {trouble}. It is kept as {kept}, and the server starts with an empty one.");
            setAside(kept);
            return OpenWhenFree(path) ?? throw new IOException("A new database is damaged too.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new BackendStartException($"The server cannot open its database {path}", e);
        }
    }

    private static bool IsStrange(string path) => FileKinds.Of(path) == FileKind.Other;

    /// <summary>
    /// SQLite answers "disk I/O error" when the index of the write-ahead log cannot be made for want of room, as on a disk that is
    /// full for a moment, and "locking protocol" or "busy" while another process holds its locks, as one still being taken down after
    /// a kill does. Neither says anything of the file, and both pass, so each is waited out for a while, and never taken for damage.
    /// </summary>
    private static Database? OpenWhenFree(string path)
    {
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                return OpenIfSound(path);
            }
            catch (SqliteException e) when (PassingCodes.Contains(e.SqliteErrorCode) && Stopwatch.GetElapsedTime(started) < LongestWait)
            {
                Thread.Sleep(Pause);
            }
        }
    }

    private static Database? OpenIfSound(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        var database = new Database(connection);
        var isSound = false;
        try
        {
            KeepPrivate(path);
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

    /// <summary>
    /// The database holds sessions and the key behind the aliases, so no other account may read it. SQLite gives its companions
    /// the database's own mode.
    /// </summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        // The file was found to be no link, so the change of mode stays in the folder.
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (File.Exists(path))
            File.SetUnixFileMode(path, ownerOnly);
        else
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ownerOnly }).Dispose();
    }

    /// <summary>Moves the file and those of its companions that exist, whatever each is, under one new name.</summary>
    /// <exception cref="BackendStartException">The folder does not let it be moved.</exception>
    private static string SetAside(string path, string[] suffixes, string trouble)
    {
        try
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}")
                .First(name => suffixes.All(suffix => FileKinds.Of(name + suffix) == FileKind.Missing));
            foreach (var suffix in suffixes.Where(suffix => FileKinds.Of(path + suffix) != FileKind.Missing))
                Directory.Move(path + suffix, aside + suffix);

            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BackendStartException($"The server's file {path} is {trouble}, and cannot be set aside", e);
        }
    }
}
