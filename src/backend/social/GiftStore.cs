using Brambleshire.Backend.Storage;
using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Social;

/// <summary>What a gift holds. The numbers are the wire's.</summary>
internal enum GiftKind
{
    Energy = 1,
    Coins = 2,
    StoryStars = 3,
    SimpleBoosters = 100,
    AdvancedBoosters = 101,
    PremiumBoosters = 102,
}

/// <summary>A gift, or a request for one.</summary>
internal sealed record Gift(GiftKind Kind, int Amount, bool IsRequest = false)
{
    /// <summary>The game asks its friends for one energy at a time, and answers a request with what was asked.</summary>
    public bool IsSentByTheGame => Kind == GiftKind.Energy && Amount == 1;
}

/// <summary>The gifts that wait for each user, and those still on their way, which a restart must not lose.</summary>
internal sealed class GiftStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS gifts (
            id INTEGER PRIMARY KEY, user_id INTEGER NOT NULL, sender INTEGER NOT NULL, kind INTEGER NOT NULL,
            amount INTEGER NOT NULL, is_request INTEGER NOT NULL, due INTEGER NOT NULL)
        """;

    private readonly Database _database;
    private readonly Action<string> _warn;

    public GiftStore(Database database, Action<string> warn)
    {
        _database = database;
        _warn = warn;
    }

    public void Add(int userId, int sender, Gift gift, DateTimeOffset due) => _database.Execute(
        "INSERT INTO gifts VALUES (NULL, ?1, ?2, ?3, ?4, ?5, ?6)",
        userId, sender, gift.Kind, gift.Amount, gift.IsRequest, due.ToUnixTimeSeconds());

    /// <summary>Leaves out, and reports, a row that a damaged file has made unreadable, so that the rest still arrive.</summary>
    public List<(int Sender, Gift Gift)> WaitingFor(int userId, DateTimeOffset now) => [.. _database.Query(
        "SELECT id, sender, kind, amount, is_request FROM gifts WHERE user_id = ?1 AND due <= ?2 ORDER BY due, id",
        Read, userId, now.ToUnixTimeSeconds()).OfType<(int, Gift)>()];

    /// <summary>Removes the oldest such gift that has arrived. False if there is none.</summary>
    public bool Take(int userId, int sender, GiftKind kind, bool isRequest, DateTimeOffset now) => _database.Execute(
        """
        DELETE FROM gifts WHERE id = (
            SELECT id FROM gifts
            WHERE user_id = ?1 AND sender = ?2 AND kind = ?3 AND is_request = ?4 AND due <= ?5 ORDER BY due, id LIMIT 1)
        """,
        userId, sender, kind, isRequest, now.ToUnixTimeSeconds()) > 0;

    private (int Sender, Gift Gift)? Read(SqliteDataReader row)
    {
        if (Cells.Int(row, 1) is { } sender
            && Cells.Int(row, 2) is { } kind && Enum.IsDefined((GiftKind)kind)
            && Cells.Int(row, 3, least: 0) is { } amount
            && Cells.Int(row, 4, 0, 1) is { } isRequest)
        {
            return (sender, new Gift((GiftKind)kind, amount, isRequest == 1));
        }

        _warn($"The stored gift {row.GetValue(0)} cannot be read, and is left out.");
        return null;
    }
}
