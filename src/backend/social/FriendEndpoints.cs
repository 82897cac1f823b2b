/*
 * Answers the friend routes by turning stored friendships and social-network ids into player
 * entries. Adding drops the ids it cannot use, stores the rest, and replies with the whole friend
 * list through the same builder that listing and accepting use. Looking up by social-network id
 * takes its own path, through the cast and then the registered users.
 */
using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;
using Brambleshire.Backend.ServiceKit;

namespace Brambleshire.Backend.Social;

/// <summary>Friends. Nobody has to agree: whoever is added is listed at once, so accepting changes nothing.</summary>
internal sealed class FriendEndpoints(World world)
{
    private readonly KitStore _kit = new(world.Database);

    public void Map(GameApi api)
    {
        api.Map("ifriends/list", call => List(call.UserId, []));
        api.Map("ifriends/add", Add);
        api.Map("ifriends/accept", call => List(call.UserId, []));
        api.Map("auth/get/by-external", call => new ListReply<Found>([.. (call.Read<Lookup>().FbIds ?? []).Select(Find).OfType<Found>()]));
    }

    private FriendsReply Add(Call call)
    {
        // The caller's own id and ids that belong to nobody are dropped silently; the call is
        // refused only when none remain.
        var others = Ids.Parse(call.Read<Others>().List).FindAll(id => id != call.UserId && (Cast.Has(id) || world.Users.Exists(id)));
        if (others.Count == 0)
            throw Refusal.Ordinary("noUser");

        // The filter itself stores each friendship, and keeps an id only if a row was inserted.
        // That happens before List reads the friends: if 12 is a friend already and 15 is not,
        // List holds both and NewIds only 15.
        return List(call.UserId, others.FindAll(id => world.Friends.Add(call.UserId, id)));
    }

    private FriendsReply List(int userId, List<int> newIds)
    {
        var referrals = _kit.ReferralsOf(Ids.Text(userId));
        // The referral is filled in only for a friend whom this user referred.
        var friends = world.Friends.Of(userId).Select(id => world.Players.Of(id)).Select(player =>
            new Friend(player.Id, player.Name, player.Fb, player.Aid, referrals.Find(user => user.Id == player.Id)?.Public()));
        return new FriendsReply([.. friends], newIds.ConvertAll(Ids.Text));
    }

    /// <summary>A player is named by their alias, as everywhere else, although the caller knew their social-network id.</summary>
    private Found? Find(string? socialId)
    {
        if (string.IsNullOrEmpty(socialId))
            return null;
        if (Cast.All.FirstOrDefault(person => person.Fb == socialId) is { } played)
            return new Found(played.Id, played.Fb);
        return world.Users.Find(new Identity(IdentityKind.SocialNetwork, socialId)) is { } userId
            ? new Found(Ids.Text(userId), world.Aliases.Of(socialId))
            : null;
    }

    private sealed record Others(string?[]? List);

    private sealed record Lookup(string?[]? FbIds);

    private sealed record Found(string Id, string Fb);

    private sealed record Friend(string Id, string Name, string Fb, int Aid, KitUser? Referral);

    private sealed record FriendsReply(List<Friend> List, List<string> NewIds) : Reply;
}
