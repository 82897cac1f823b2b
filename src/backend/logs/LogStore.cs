using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Logs;

/// <summary>
/// The log files that games have sent: the latest of each name for each user, and only so many of them. They are rows, so no
/// name is ever a path.
/// </summary>
internal sealed class LogStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS logs (
            user_id INTEGER NOT NULL, name TEXT NOT NULL, received INTEGER NOT NULL, content BLOB NOT NULL, PRIMARY KEY (user_id, name))
        """;

    /// <summary>Twice the five files that a game keeps, so that one upload never pushes out the whole of the one before.</summary>
    public const int FilesPerUser = 10;

    /// <summary>As much as one upload may carry, so that the newest file always fits.</summary>
    public const int BytesPerUser = 16 << 20;

    private readonly Database _database;

    public LogStore(Database database)
    {
        _database = database;
    }

    /// <summary>Keeps the file, and lets go of the user's oldest ones beyond what one user may keep.</summary>
    public void Store(int userId, string name, byte[] content, DateTimeOffset now)
    {
        _database.Execute("INSERT OR REPLACE INTO logs VALUES (?1, ?2, ?3, ?4)", userId, name, now.ToUnixTimeSeconds(), content);

        // A replaced row is written anew, so the order of rows is the order of arrival.
        _database.Execute(
            """
            DELETE FROM logs WHERE rowid IN (
                SELECT rowid FROM (
                    SELECT rowid,
                        ROW_NUMBER() OVER newest_first AS place, SUM(length(content)) OVER newest_first AS bytes
                    FROM logs WHERE user_id = ?1 WINDOW newest_first AS (ORDER BY rowid DESC))
                WHERE place > ?2 OR bytes > ?3)
            """,
            userId, FilesPerUser, BytesPerUser);
    }

    public List<string> Names() => _database.Query("SELECT name FROM logs ORDER BY user_id, name", row => row.GetString(0));
}
