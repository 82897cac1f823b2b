using System.Text.Json.Serialization;

namespace Brambleshire.Backend.ServiceKit;

/// <summary>The kit's record of a player. In an update, whatever is null stays as it is.</summary>
internal sealed record KitUser
{
    public string? Id { get; init; }
    public string? Name { get; init; }
    public string? Aid { get; init; }
    public int? Level { get; init; }
    public int? Coins { get; init; }
    public string? Pl { get; init; }
    public int? Gv { get; init; }
    public string? Fb { get; init; }
    public string? Gp { get; init; }
    public string? Gc { get; init; }
    public string? Fcm { get; init; }
    public long CreatedAt { get; init; }
    public long UpdatedAt { get; init; }

    [JsonPropertyName("referrer_id")]
    public string? ReferrerId { get; init; }

    [JsonPropertyName("ref_score")]
    public int? RefScore { get; init; }

    [JsonPropertyName("taken_score")]
    public int TakenScore { get; init; }

    /// <summary>Takes only what a player may change about themselves.</summary>
    public KitUser Merge(KitUser update) => this with
    {
        Name = update.Name ?? Name,
        Aid = update.Aid ?? Aid,
        Level = update.Level ?? Level,
        Coins = update.Coins ?? Coins,
        Pl = update.Pl ?? Pl,
        Gv = update.Gv ?? Gv,
        Fb = update.Fb ?? Fb,
        Gp = update.Gp ?? Gp,
        Gc = update.Gc ?? Gc,
        Fcm = update.Fcm ?? Fcm,
        RefScore = update.RefScore ?? RefScore,
    };

    /// <summary>
    /// The record as other players may see it: without the ids that a log-in takes, the push token, or the times, which tell when
    /// a player first started and so help to guess the id of their device.
    /// </summary>
    public KitUser Public() => this with { Fb = null, Gp = null, Gc = null, Fcm = null, CreatedAt = 0, UpdatedAt = 0 };
}
