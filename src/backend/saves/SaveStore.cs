using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Saves;

/// <summary>The one stored copy of each user's save.</summary>
internal sealed class SaveStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables =
        "CREATE TABLE IF NOT EXISTS saves (user_id INTEGER PRIMARY KEY, state BLOB NOT NULL)";

    private readonly Database _database;

    public SaveStore(Database database)
    {
        _database = database;
    }

    public SaveCopy? Find(int userId) =>
        _database.Query("SELECT state FROM saves WHERE user_id = ?1", row => SaveCopy.Parse(row.GetFieldValue<byte[]>(0)), userId)
            .FirstOrDefault();

    public List<int> Owners() => _database.Query("SELECT user_id FROM saves ORDER BY user_id", row => row.GetInt32(0));

    public void Store(int userId, SaveCopy copy) =>
        _database.Execute("INSERT OR REPLACE INTO saves VALUES (?1, ?2)", userId, copy.Map.ToBytes());
}
