using System.Globalization;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Microsoft.AspNetCore.Routing;

namespace Brambleshire.Backend.ServiceKit;

/// <summary>The service kit: a record for each player, who invited whom, and short links.</summary>
internal sealed class KitEndpoints(World world)
{
    /// <summary>What one referral gives its referrer: the game claims it once, with this score.</summary>
    private const int ReferralScore = 1;

    private static readonly Answer<string> Done = new("ok");

    private readonly KitStore _store = new(world.Database);

    public void Map(IEndpointRouteBuilder routes)
    {
        var api = new GameApi(routes, world, "/kit/");

        // The header that names the user proves nothing, so it must agree with the session.
        void Map(string path, Func<string, Call, Reply> handler) => api.Map(path, call =>
            call.UserId.ToString(CultureInfo.InvariantCulture) is var me && call.ClaimedUser == me
                ? handler(me, call)
                : throw Refusal.Ordinary("badUser"));

        Map("user.my", (me, _) => new Answer<KitUser>(_store.FindUser(me)));
        Map("user.save", (me, call) => Save(RecordOf(me).Merge(call.Read<KitUser>())));
        Map("user.find", (_, call) => Find(call.Read<Wanted>()));
        Map("referral.add", (me, call) => AddReferral(RecordOf(me), call.Read<Other>().Id));
        Map("referral.remove", (me, call) => Save(ReferralOf(me, call.Read<Other>()) with { ReferrerId = null }));
        Map("referral.take", (me, call) => Take(me, call.Read<Other>()));
        Map("referral.list", (me, _) => new Answer<List<KitUser>>(_store.ReferralsOf(me).ConvertAll(user => user.Public())));
        Map("smart-share.generateShortLink", (me, call) => GenerateLink(me, call.Read<ShortLink>()));
        Map("smart-share.getShortLinkData", (_, call) =>
            new Answer<ShortLink>(_store.FindLink(call.Read<LinkKey>().Shl) ?? throw Refusal.Ordinary("noLink")));

        // No web page stands behind the links, so no visit was seen that a device could be matched with.
        Map("smart-share.check", (_, _) => new Answer<string[]>([]));
    }

    private KitUser RecordOf(string id) => _store.FindUser(id) ?? new KitUser { Id = id, CreatedAt = world.Now.ToUnixTimeMilliseconds() };

    private KitUser ReferralOf(string referrerId, Other other) =>
        _store.FindUser(other.Id) is { } user && user.ReferrerId == referrerId ? user : throw Refusal.Ordinary("noReferral");

    private Answer<KitUser> Find(Wanted wanted) => new(wanted.Ids?.Select(_store.FindUser).OfType<KitUser>().FirstOrDefault()?.Public());

    private Answer<string> Save(KitUser user)
    {
        _store.Store(user with { UpdatedAt = world.Now.ToUnixTimeMilliseconds() });
        return Done;
    }

    private Answer<string> AddReferral(KitUser me, string? referrerId)
    {
        if (me.ReferrerId is not null)
            throw Refusal.Ordinary("alreadyReferred");
        if (referrerId == me.Id || _store.FindUser(referrerId) is null)
            throw Refusal.Ordinary("noUser");
        return Save(me with { ReferrerId = referrerId });
    }

    /// <summary>Only what the game itself claims may be taken: the one score a referral gives, once.</summary>
    private Answer<string> Take(string me, Other claim)
    {
        if (claim.Score != ReferralScore)
            throw Refusal.BadRequest("badScore");

        var referral = ReferralOf(me, claim);
        if (referral.TakenScore != 0)
            throw Refusal.BadRequest("alreadyTaken");
        return Save(referral with { TakenScore = ReferralScore });
    }

    /// <summary>Whoever opens the link becomes the referral of its sender, so the sender is the session's user, whatever the body says.</summary>
    private Answer<string> GenerateLink(string me, ShortLink link)
    {
        var key = world.NewId()[..12];
        _store.Store(key, link with { F = me });
        return new Answer<string>(key);
    }

    internal sealed record Answer<T>(T? Data) : Reply;

    private sealed record Other(string? Id, int Score);

    private sealed record Wanted(string?[]? Ids);

    private sealed record LinkKey(string? Shl);
}
