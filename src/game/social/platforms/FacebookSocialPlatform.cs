/*
 * Ties the player's social network account to their game profile and fetches data from the
 * network. Init must finish before Connect or Disconnect does anything. Connect logs in, and
 * OnAuthenticate then stores the id in the profile, offers the one-time reward, links the game
 * account through the base class and fills in a missing name. Pictures, friends, profile fields
 * and invitations are separate calls that answer through callbacks.
 */
using System.Text.Json;
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Server.Sharing;
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Ui.Sprites;
using Brambleshire.Outside.SocialNetwork;

namespace Brambleshire.Game.Social.Platforms;

/// <summary>The social network: the log-in, the player's first name, everyone's pictures, the friends list and invitations.</summary>
public sealed class FacebookSocialPlatform : BaseSocialPlatform, IUserPhotos
{
    /// <summary>The avatar id that stands for the picture on the social network.</summary>
    public const int SocialAvatar = -1;

    private const string DefaultProfileFields = "first_name, last_name";

    private static readonly string[] Permissions = ["gaming_profile", "user_friends"];

    private readonly SocialNetworkClient _network = new();

    public override bool IsConnected => _network.IsLoggedIn;

    protected override bool IsRewardReceived
    {
        // Kept in the save, so a reward once received is not offered at the next log-in.
        get => UserState.OneTimeRewardsBlock.IsFBRewardsReceived;
        set => UserState.OneTimeRewardsBlock.IsFBRewardsReceived = value;
    }

    private static GeneralSettings General => Managers.AssetsManager.GeneralSettings;

    private static string AppToken => $"{General.socialAppId}|{Locator.GetService<LaunchOptions>().SocialKey}";

    /// <summary>Other players choose their own ids, so none may reach beyond its segment of a path, not even as "..".</summary>
    public static string AsPathSegment(string userId) => Uri.EscapeDataString(userId).Replace(".", "%2E");

    public override void Init(Action callback)
    {
        // Once ready, a further call returns without running its callback.
        if (IsReadyToUse)
            return;

        _network.Init(() =>
        {
            IsReadyToUse = true;
            UserId = UserState.UserProfile.FacebookId;
            // A saved id counts as linked, even while the player is not logged in to the network.
            IsLinked = UserId.Length > 0;
            callback();
        });
    }

    public override void Connect(Action<bool>? callback = null)
    {
        // The callback is not run here, so a caller that waits for it has to check IsReadyToUse
        // first.
        if (!IsReadyToUse)
            return;

        if (IsConnected)
            callback?.Invoke(true);
        else
            _network.LogIn(Permissions, result => OnAuthenticate(result, callback));
    }

    public override void Disconnect()
    {
        if (IsReadyToUse && IsConnected)
            _network.LogOut();
    }

    public void GetUserPhoto(string userId, Action<Sprite?> callback) => _network.Get(
        $"{AsPathSegment(userId)}/picture?type=square&height=128&width=128&access_token={AppToken}",
        result => callback(result.Picture));

    /// <summary>A failure gives an empty list.</summary>
    public void GetUserFriends(string userId, Action<List<FBFriendData>> callback)
    {
        Report("GetUserFriends");
        _network.Get($"{AsPathSegment(userId)}/friends", result =>
        {
            Report(result.Error ?? JsonSerializer.Serialize(new { data = result.Data }));
            callback(result.Data.ConvertAll(entry => new FBFriendData(entry["id"], entry["name"])));
        });
    }

    /// <summary>
    /// Fields id and name ask for /me?fields=id,name; an empty list asks for the default fields.
    /// </summary>
    public void GetFBProfile(IReadOnlyList<string> fields, Action<GraphResult> callback) =>
        _network.Get($"/me?fields={(fields.Count > 0 ? string.Join(',', fields) : DefaultProfileFields)}", result =>
        {
            foreach (var (key, value) in result.Fields)
                DebugLogAdvanced.Log($"Profile: {key}: {value}");
            callback(result);
        });

    public void InviteFriends(Action<bool>? callback = null) =>
        _network.ShareLink(General.playMarketLink, "Play together!", Invitation.Description, shared =>
        {
            SmartShareManager.SayCopied();
            callback?.Invoke(shared);
        });

    private static void Report(string text) => DebugLogAdvanced.Log($"FACEBOOK {text}");

    private void OnAuthenticate(LoginResult result, Action<bool>? callback)
    {
        // The token itself stays out of the log.
        Report(result.Error ?? (result.Token is null ? "Cancelled" : "Logged in"));
        // A cancelled log-in has no error but no token either, so both are checked.
        if (result is not { Error: null, Token: { } token })
        {
            callback?.Invoke(false);
            return;
        }

        var profile = UserState.UserProfile;
        (Token, UserId) = (token.Text, token.UserId);
        Report(UserId);
        // Compared before the profile takes the new id; the other way round it would always be
        // true, and Link would never log in to the server.
        IsLinked = UserId == profile.FacebookId;
        profile.FacebookId = UserId;
        // Only 0 gives way to the network picture; any other avatar, such as 5, stays.
        if (profile.Avatar == 0)
            profile.Avatar = SocialAvatar;

        var reward = Managers.AssetsManager.GameSettings.rewardForFBConnect;
        TryRecieveRewardsForConnect(reward, ProductMotionTriggerType.Facebook, "FacebookConnect");
        // Comes after the profile has the id, because the server log-in carries it.
        Link();
        callback?.Invoke(true);
        SaveName();
        UserState.LastLoginToFBTime = Server.GetServerTimeData().value;
    }

    private void SaveName()
    {
        // A name already in the profile is kept. Otherwise it is filled in when the request
        // answers, which can be after Connect's callback has run.
        if (UserState.UserProfile.Name.Length > 0)
            return;

        GetFBProfile([], result =>
        {
            if (result.Fields.TryGetValue("first_name", out var name))
                UserState.UserProfile.Name = name;
        });
    }
}
