using System.Globalization;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Accounts;

/// <summary>Log-in and ping, the two paths that need no session.</summary>
/// <param name="world">The shared state.</param>
/// <param name="countInbox">Gives the number of gifts that wait for a user.</param>
internal sealed class AccountEndpoints(World world, Func<int, int> countInbox)
{
    private const int MaxIdLength = 256;

    public void Map(GameApi api)
    {
        api.MapWithoutSession("auth/login", LogIn);
        api.MapWithoutSession("ping", Ping);
    }

    /// <summary>Reads a log-in and writes its reply once, off the record, so that the first real one finds the JSON code ready.</summary>
    public static void PrepareAhead()
    {
        Wire.Read<LoginRequest>("{}"u8);
        Wire.Write(new LoginReply("", "", IsNewUser: false, 0, new GameVersionSettings(new VersionData(1, 0)), BingoSetting.All));
    }

    private LoginReply LogIn(Call call)
    {
        var identities = call.Read<LoginRequest>().Identities();
        if (identities.Count == 0 || identities.Any(identity => identity.Id.Length > MaxIdLength || IsShownToOthers(identity.Id)))
            throw Refusal.BadRequest("badIdentity");

        var known = identities.Select(world.Users.Find).FirstOrDefault(user => user is not null);
        var userId = known ?? world.Users.Create(world.Now);
        foreach (var identity in identities)
            world.Users.Link(identity, userId);

        var demand = world.Scenario.DemandedVersion;
        return new LoginReply(
            world.Sessions.Open(userId),
            userId.ToString(CultureInfo.InvariantCulture),
            IsNewUser: known is null,
            world.Now.ToUnixTimeSeconds(),
            new GameVersionSettings(new VersionData(demand.CanSkip ? 1 : 2, demand.BundleVersion)),
            BingoSetting.All);
    }

    /// <summary>Replies show others' ids only as aliases, and the cast's as they stand. No sound game logs in with either.</summary>
    private static bool IsShownToOthers(string id) => SocialAliases.IsAlias(id) || Cast.HasSocialId(id);

    private PingReply Ping(Call call)
    {
        var now = world.Now.ToUnixTimeSeconds();
        if (call.SessionUser is not { } userId)
            return new PingReply(now, Inbox: 0, SendLogs: false);

        var sendLogs = world.Scenario.AsksForLogs;
        world.Scenario.AsksForLogs = false;
        return new PingReply(now, countInbox(userId), sendLogs);
    }
}
