using System.Security.Cryptography;
using System.Text;
using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Accounts;

/// <summary>The sessions that log-ins hand out. Only their hashes are stored, so the database file opens no account.</summary>
internal sealed class SessionStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables =
        "CREATE TABLE IF NOT EXISTS sessions (id INTEGER PRIMARY KEY, hash BLOB NOT NULL UNIQUE, user_id INTEGER NOT NULL)";

    // Enough for a player's other devices, and for requests that were under way during a log-in.
    private const int KeptPerUser = 16;

    private readonly Database _database;

    public SessionStore(Database database)
    {
        _database = database;
    }

    public string Open(int userId)
    {
        var session = RandomNumberGenerator.GetHexString(48, lowercase: true);
        _database.Execute("INSERT INTO sessions (hash, user_id) VALUES (?1, ?2)", Hash(session), userId);
        _database.Execute(
            "DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE user_id = ?1 ORDER BY id DESC LIMIT -1 OFFSET ?2)",
            userId, KeptPerUser);
        return session;
    }

    public int? UserOf(string? session) =>
        string.IsNullOrEmpty(session) ? null : _database.QueryNumber("SELECT user_id FROM sessions WHERE hash = ?1", Hash(session));

    private static byte[] Hash(string session) => SHA256.HashData(Encoding.UTF8.GetBytes(session));
}
