using Brambleshire.Backend.Api;
using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.ServiceKit;

/// <summary>What a short link stands for: its preview's image, title and description, and whose it is.</summary>
internal sealed record ShortLink(string? I, string? T, string? D, string? F);

/// <summary>The kit's users and short links, each kept as its JSON.</summary>
internal sealed class KitStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS kit_users (id TEXT PRIMARY KEY, referrer TEXT, record BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS kit_links (key TEXT PRIMARY KEY, record BLOB NOT NULL);
        """;

    private readonly Database _database;

    public KitStore(Database database)
    {
        _database = database;
    }

    public KitUser? FindUser(string? id) => Read<KitUser>("SELECT record FROM kit_users WHERE id = ?1", id).FirstOrDefault();

    public List<KitUser> ReferralsOf(string id) => Read<KitUser>("SELECT record FROM kit_users WHERE referrer = ?1 ORDER BY id", id);

    public void Store(KitUser user) =>
        _database.Execute("INSERT OR REPLACE INTO kit_users VALUES (?1, ?2, ?3)", user.Id, user.ReferrerId, Wire.Write(user));

    public ShortLink? FindLink(string? key) => Read<ShortLink>("SELECT record FROM kit_links WHERE key = ?1", key).FirstOrDefault();

    public void Store(string key, ShortLink link) =>
        _database.Execute("INSERT OR REPLACE INTO kit_links VALUES (?1, ?2)", key, Wire.Write(link));

    private List<T> Read<T>(string sql, string? value) where T : class =>
        [.. _database.Query(sql, row => Wire.Read<T>((byte[])row[0]), value ?? "").OfType<T>()];
}
