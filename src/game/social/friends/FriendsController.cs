/*
 * Fetches the friend list and brings it in line with the social network on the way.
 * GetServerFriendsConcatFB fills the cached network list if it can, then hands over to
 * GetServerFriends. Each listing passes through List, which counts new friends, compares the reply
 * with the cache and, on the first pass, may add those missing and list again. The steps are
 * chained by callbacks, so each path has to end in the caller's own; who has been counted is kept
 * in the save.
 */
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Social.Friends;

/// <summary>Lists the player's friends, befriends those of the social network who play too, and counts each new friend once.</summary>
public sealed class FriendsController
{
    /// <summary>
    /// Kept once the network has given any friends. An empty answer does not count as cached, so
    /// the next call asks the network again. While it is empty there is nobody to match or add.
    /// </summary>
    private List<FBFriendData> _cachedFBFriendsList = [];

    private static ServerController Server => Locator.GetService<ServerController>();

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    /// <summary>Calls back exactly once; with an empty list if the server gives none.</summary>
    public void GetServerFriendsConcatFB(Action<List<Friend>> callback)
    {
        var network = Locator.GetService<SocialController>().FacebookSocialPlatform;
        if (!network.IsConnected || _cachedFBFriendsList.Count > 0)
        {
            GetServerFriends(callback);
            return;
        }

        network.GetUserFriends(UserState.UserProfile.FacebookId, friends =>
        {
            _cachedFBFriendsList = friends;
            GetServerFriends(callback);
        });
    }

    public void GetServerFriends(Action<List<Friend>> callback) => List(callback, mayAdd: true);

    public void GetByFBIds(List<string> fbIds, Action<List<ResponseByExtrenal.User>> callback) =>
        Server.Request<RequestByExtrenal, ResponseByExtrenal>(
            new RequestByExtrenal { fbIds = fbIds }, ServerApi.AUTH_GET_BY_EXTRENAL, reply => callback(reply?.list ?? []));

    public void AddToIFreinds(List<string> ids, Action<FriendsListResponse?>? callback = null) =>
        Server.Request(new StringList { list = ids }, ServerApi.IFRIENDS_ADD, callback);

    public void AcceptToIFreinds(List<string> ids, Action<FriendsListResponse?>? callback = null) =>
        Server.Request(new StringList { list = ids }, ServerApi.IFRIENDS_ACCEPT, callback);

    private static void CountNew(List<Friend> friends)
    {
        // The filter runs as the loop goes, so it sees friends added in earlier rounds: an id that
        // is listed twice is counted once.
        foreach (var friend in friends.Where(friend => !UserState.MyFriends.Exists(known => known.Id == friend.id)))
        {
            // The saved id is what stops the next listing from paying the currency and the daily
            // task again for the same friend.
            UserState.MyFriends.Add(new FriendSaveData { Id = friend.id });
            UserState.AddCurrency(CurrencyIds.Friends, 1, new BaseReceiveRewardData(ProductMotionTriggerType.Profile, friend.id));
            Locator.GetService<DailyTasksController>().OnSomeTaskChanged(ContinuousStreakIds.DailyTask_AddFriend);
        }
    }

    private void List(Action<List<Friend>> callback, bool mayAdd) =>
        Server.Request<RequestData, FriendsListResponse>(null, ServerApi.IFRIENDS_LIST, reply =>
        {
            if (reply is not { IsStatusOK: true })
            {
                // A failed listing still answers, as a caller waiting for its callback would
                // otherwise hang.
                callback([]);
                return;
            }

            // Runs on the second listing too, so friends who were added in between are counted as
            // soon as the server lists them.
            CountNew(reply.list);
            var strangers = MatchSocialFriends(reply.list);
            // Strangers are known by their network ids, while adding needs the game's own, so they
            // are looked up first. Those who do not play yield no id.
            if (mayAdd && strangers.Count > 0)
                GetByFBIds(strangers, players => Befriend(players.ConvertAll(player => player.id), reply.list, callback));
            else
                callback(reply.list);
        });

    /// <summary>Lends nameless friends their names on the social network, and gives the ids there of those who are not listed.</summary>
    private List<string> MatchSocialFriends(List<Friend> friends)
    {
        List<string> strangers = [];
        foreach (var social in _cachedFBFriendsList)
        {
            // With A and B in the cache and only A listed, B is returned as a stranger. A gets the
            // network's name only if its own is empty, and it is set on the listed friend itself,
            // so the caller's list carries it.
            if (friends.Find(friend => friend.fb == social.Id) is not { } match)
                strangers.Add(social.Id);
            else if (match.name.Length == 0)
                match.name = social.Name;
        }

        return strangers;
    }

    private void Befriend(List<string> ids, List<Friend> listed, Action<List<Friend>> callback)
    {
        // None of the strangers plays, so the list already fetched is the final one and no further
        // request is needed.
        if (ids.Count == 0)
        {
            callback(listed);
            return;
        }

        AddToIFreinds(ids, reply =>
        {
            if (reply is not { IsStatusOK: true })
            {
                // Adding failed, but the first listing is still good, so the caller gets that
                // rather than an empty list.
                callback(listed);
                return;
            }

            // Only once more: a server that is slow to list the added would otherwise be asked without end.
            List(callback, mayAdd: false);
            AcceptToIFreinds(ids);
        });
    }
}
