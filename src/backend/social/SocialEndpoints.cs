/*
 * Gives the social routes fixed replies without reading the call: an empty list, or a refusal for
 * sending and accepting gifts.
 */
using Brambleshire.Backend.Api;

namespace Brambleshire.Backend.Social;

/// <summary>Friends, gifts and leaderboards.</summary>
// TODO(social): the computer-played cast, its gifts and the three boards.
internal static class SocialEndpoints
{
    private static readonly string[] ListPaths =
    [
        "ifriends/list", "ifriends/add", "ifriends/accept", "auth/get/by-external", "gifts/list",
        "user/leaderboards/get/global", "user/leaderboards/get/country", "user/leaderboards/friends",
    ];

    public static void Map(GameApi api)
    {
        foreach (var path in ListPaths)
            api.Map(path, _ => new ListReply<object>([]));

        // These two refuse in keeping with the empty lists above: there is no friend to send to
        // and no gift to accept.
        api.Map("gifts/send", _ => throw Refusal.NotFound("noFriend"));
        api.Map("gifts/accept", _ => throw Refusal.NotFound("noGift"));
    }

    public static int CountInbox(int userId) => 0;
}
