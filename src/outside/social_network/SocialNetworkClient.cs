/*
 * Answers log-in, graph and share calls on the spot: signing in is handed to a StandInAccount, and
 * graph answers are built from the SocialNetworkPeople asset. A request goes from Get through a
 * one-frame wait to Answer, which picks a builder by the shape of the path. Whether someone is
 * logged in is the account's to say, while the friends permission is held only in this object.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Timing;
using Brambleshire.Outside.Accounts;
using Brambleshire.Outside.Sharing;

namespace Brambleshire.Outside.SocialNetwork;

/// <summary>Stands in for a social network, with one account that has a name, a picture and friends. Nothing leaves the machine.</summary>
public sealed class SocialNetworkClient
{
    private const string FriendsPermission = "user_friends";
    private const string Unreachable = "The network is unreachable";

    private readonly StandInAccount _account = new("SocialNetwork", "outside/social_network_sheet");
    /// <summary>
    /// Not stored anywhere, so a log-in kept from an earlier run may list friends until the next
    /// LogIn sets this anew.
    /// </summary>
    private bool _mayListFriends = true;

    public bool IsLoggedIn => _account.IsSignedIn;

    private static SocialNetworkPeople People => Assets.Load<SocialNetworkPeople>("outside/social_network");

    /// <summary>Calls back in a later frame, whether or not a log-in was kept.</summary>
    public void Init(Action onReady) => Later(onReady).Forget();

    public void LogIn(IReadOnlyList<string> permissions, Action<LoginResult> onEnded) => _account.SignIn(accepted =>
    {
        // Set before the callback, so that a friends request made from inside onEnded already goes
        // by it. A cancelled log-in overwrites it too.
        _mayListFriends = permissions.Contains(FriendsPermission);
        onEnded(new LoginResult(accepted ? new AccessToken(_account.Id, Chance.NewGuid().ToString("N")) : null));
    });

    public void LogOut() => _account.IsSignedIn = false;

    /// <summary>Knows "/me?fields=", "USER/friends" and "USER/picture". The answer comes in a later frame.</summary>
    public void Get(string path, Action<GraphResult> onAnswered) => Later(() => onAnswered(Answer(path))).Forget();

    public void ShareLink(string link, string title, string description, Action<bool> onEnded)
    {
        // An empty link would leave a space at the end, hence the trim.
        ShareSheet.Share($"{title} {description} {link}".TrimEnd());
        onEnded(true);
    }

    private static async Task Later(Action action)
    {
        await Delay.NextFrame();
        action();
    }

    /// <summary>
    /// An id of digits that no friend has still gets the player's picture; only an empty or
    /// non-numeric one is an error.
    /// </summary>
    private static GraphResult PictureOf(string userId) =>
        userId.Length > 0 && userId.All(char.IsAsciiDigit)
            ? new GraphResult { Picture = People.friends.Find(friend => friend.id == userId)?.picture ?? People.picture }
            : new GraphResult("There is no such user");

    private static GraphResult Profile(string query)
    {
        var wanted = query.Replace("fields=", "").Split(',', StringSplitOptions.TrimEntries);
        var known = new Dictionary<string, string> { ["first_name"] = People.firstName, ["last_name"] = People.lastName };
        return new GraphResult { Fields = known.Where(entry => wanted.Contains(entry.Key)).ToDictionary() };
    }

    private static GraphResult Friends() =>
        new() { Data = People.friends.ConvertAll(friend => new Dictionary<string, string> { ["id"] = friend.id, ["name"] = friend.name }) };

    private GraphResult Answer(string path)
    {
        if (!App.IsNetworkReachable)
            return new GraphResult(Unreachable);

        var parts = path.Split('?', 2);
        // The order matters: pictures are matched before the log-in check and so need no log-in.
        // "/me?fields=first_name" splits into "/me" and "fields=first_name"; without a "?" the
        // last part is the path itself, which names no known field, and Fields stays empty.
        return parts[0].TrimStart('/').Split('/') switch
        {
            [var user, "picture"] => PictureOf(Uri.UnescapeDataString(user)),
            _ when !IsLoggedIn => new GraphResult("Nobody is logged in"),
            ["me"] => Profile(parts[^1]),
            [var user, "friends"] when user == _account.Id && _mayListFriends => Friends(),
            _ => new GraphResult("The request is not allowed"),
        };
    }
}
