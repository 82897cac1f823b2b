using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Social;

/// <summary>Who is friends with whom. A friendship always holds both ways.</summary>
internal sealed class FriendStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables =
        "CREATE TABLE IF NOT EXISTS friends (user_id INTEGER NOT NULL, friend_id INTEGER NOT NULL, UNIQUE (user_id, friend_id))";

    private readonly Database _database;
    private readonly Action<string> _warn;

    public FriendStore(Database database, Action<string> warn)
    {
        _database = database;
        _warn = warn;
    }

    /// <summary>Leaves out, and reports, a friend whom a damaged file has made unreadable: every ping counts the inbox through here.</summary>
    public List<int> Of(int userId) => [.. _database.Query(
        "SELECT friend_id, rowid FROM friends WHERE user_id = ?1 ORDER BY rowid",
        row => Cells.Int(row, 0) ?? Unreadable(row.GetInt64(1)), userId).OfType<int>()];

    private int? Unreadable(long row)
    {
        _warn($"The stored friendship {row} cannot be read, and is left out.");
        return null;
    }

    /// <returns>False if they were friends already.</returns>
    public bool Add(int userId, int friendId) =>
        _database.Execute("INSERT OR IGNORE INTO friends VALUES (?1, ?2), (?2, ?1)", userId, friendId) > 0;
}
