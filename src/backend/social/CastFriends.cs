using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;
using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Social;

/// <summary>Plays the user's friends among the cast: they answer requests, and take turns to send something unasked.</summary>
internal sealed class CastFriends
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables =
        "CREATE TABLE IF NOT EXISTS rotas (user_id INTEGER PRIMARY KEY, turn INTEGER NOT NULL, due INTEGER NOT NULL)";

    private const int QuickestAnswerSeconds = 40;
    private const int SlowestAnswerSeconds = 180;

    /// <summary>Nothing unasked is sent to an inbox this full.</summary>
    private const int FullInbox = 10;

    /// <summary>What is sent, over and over, and how long after the one before.</summary>
    private static readonly (Gift Gift, TimeSpan After)[] Rota =
    [
        (new Gift(GiftKind.Coins, 100), TimeSpan.FromMinutes(10)),
        (new Gift(GiftKind.Energy, 1, IsRequest: true), TimeSpan.FromMinutes(20)),
        (new Gift(GiftKind.Energy, 1), TimeSpan.FromHours(3)),
        (new Gift(GiftKind.Energy, 1, IsRequest: true), TimeSpan.FromHours(8)),
        (new Gift(GiftKind.Energy, 1), TimeSpan.FromHours(12)),
    ];

    private readonly World _world;
    private readonly GiftStore _gifts;

    public CastFriends(World world, GiftStore gifts)
    {
        (_world, _gifts) = (world, gifts);
    }

    public void Answer(int userId, int friendId, Gift request)
    {
        var due = _world.Now.AddSeconds(_world.Random.Next(QuickestAnswerSeconds, SlowestAnswerSeconds));
        _gifts.Add(userId, friendId, request with { IsRequest = false }, due);
    }

    /// <summary>Puts the next unasked gift on its way once the last has arrived, so that none pile up for a user who is away.</summary>
    public void KeepInTouch(int userId)
    {
        var friends = _world.Friends.Of(userId).FindAll(Cast.Has);
        // A rota that a damaged file has made unreadable starts again, rather than fail every ping of its user.
        var (turn, lastDue) = _world.Database.Query(
            "SELECT turn, due FROM rotas WHERE user_id = ?1", row => (Cells.Int(row, 0, least: 0) ?? 0, Cells.Whole(row, 1) ?? 0), userId)
            .FirstOrDefault();
        if (friends.Count == 0 || lastDue > _world.Now.ToUnixTimeSeconds() || _gifts.WaitingFor(userId, _world.Now).Count >= FullInbox)
            return;

        var (gift, after) = Rota[turn % Rota.Length];
        var due = _world.Now + after;
        _gifts.Add(userId, friends[turn % friends.Count], gift, due);
        _world.Database.Execute("INSERT OR REPLACE INTO rotas VALUES (?1, ?2, ?3)", userId, turn + 1, due.ToUnixTimeSeconds());
    }
}
