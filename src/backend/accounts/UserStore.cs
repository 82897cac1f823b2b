using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Accounts;

/// <summary>Who vouches for an id that a user is known by. The numbers are stored.</summary>
internal enum IdentityKind
{
    SocialNetwork = 1,
    GamesService = 2,
    Device = 3,
}

/// <summary>One of the ids that a user is known by.</summary>
internal sealed record Identity(IdentityKind Kind, string Id);

/// <summary>The users and their identities. An identity stays with the first user it was linked to.</summary>
internal sealed class UserStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS users (id INTEGER PRIMARY KEY, created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS identities (
            kind INTEGER NOT NULL, id TEXT NOT NULL, user_id INTEGER NOT NULL, PRIMARY KEY (kind, id));
        """;

    /// <summary>Ids below this are left to computer-played people.</summary>
    public const int FirstUserId = 100_001;

    private readonly Database _database;

    public UserStore(Database database)
    {
        _database = database;
    }

    public bool Exists(int userId) => _database.QueryNumber("SELECT id FROM users WHERE id = ?1", userId) is not null;

    public int? Find(Identity identity) =>
        _database.QueryNumber("SELECT user_id FROM identities WHERE kind = ?1 AND id = ?2", identity.Kind, identity.Id);

    public int Create(DateTimeOffset now)
    {
        var userId = _database.QueryNumber("SELECT id + 1 FROM users ORDER BY id DESC LIMIT 1") ?? FirstUserId;
        _database.Execute("INSERT INTO users VALUES (?1, ?2)", userId, now.ToUnixTimeSeconds());
        return userId;
    }

    public void Link(Identity identity, int userId) =>
        _database.Execute("INSERT OR IGNORE INTO identities VALUES (?1, ?2, ?3)", identity.Kind, identity.Id, userId);
}
