using Brambleshire.Backend.Api;

namespace Brambleshire.Backend.Accounts;

/// <summary>The ids a log-in may name its user by.</summary>
internal sealed record LoginRequest(string? FbId, string? GpId, string? DId)
{
    /// <summary>The ids that were given, the most telling first.</summary>
    public List<Identity> Identities()
    {
        Identity[] all =
        [
            new(IdentityKind.SocialNetwork, FbId ?? ""),
            new(IdentityKind.GamesService, GpId ?? ""),
            new(IdentityKind.Device, DId ?? ""),
        ];
        return [.. all.Where(identity => identity.Id.Length > 0)];
    }
}

/// <summary>The reply to "auth/login".</summary>
internal sealed record LoginReply(
    string Session,
    string UserId,
    bool IsNewUser,
    long T,
    GameVersionSettings GameVersionSettings,
    IReadOnlyList<BingoSetting> BingoSettings) : Reply;

/// <summary>The oldest accepted build of each platform.</summary>
internal sealed record GameVersionSettings(VersionData AndroidVersionSettings);

/// <summary>The oldest accepted build. Update type 1 may be skipped, 2 may not.</summary>
internal sealed record VersionData(int UpdateType, int GameVersion);

/// <summary>The reply to "ping".</summary>
internal sealed record PingReply(long T, int Inbox, bool SendLogs) : Reply;
