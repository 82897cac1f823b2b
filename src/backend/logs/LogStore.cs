using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Logs;

/// <summary>The log files that games have sent: the latest of each name for each user. They are rows, so no name is ever a path.</summary>
internal sealed class LogStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS logs (
            user_id INTEGER NOT NULL, name TEXT NOT NULL, received INTEGER NOT NULL, content BLOB NOT NULL, PRIMARY KEY (user_id, name))
        """;

    private readonly Database _database;

    public LogStore(Database database)
    {
        _database = database;
    }

    public void Store(int userId, string name, byte[] content, DateTimeOffset now) =>
        _database.Execute("INSERT OR REPLACE INTO logs VALUES (?1, ?2, ?3, ?4)", userId, name, now.ToUnixTimeSeconds(), content);

    public List<string> Names() => _database.Query("SELECT name FROM logs ORDER BY user_id, name", row => row.GetString(0));
}
