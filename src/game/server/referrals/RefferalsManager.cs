using Brambleshire.Game.Server.ServiceKit;
using Brambleshire.Game.Server.Sharing;
using Brambleshire.Outside.Installs;

namespace Brambleshire.Game.Server.Referrals;

/// <summary>Ties a new player to the one who invited them, and lists and claims a player's own referrals.</summary>
public sealed class RefferalsManager : MonoSingleton<RefferalsManager>
{
    private const string SharePrefix = "smart_share";

    private readonly ReferralsServer _referralsServer = Assets.Load<ReferralsServer>("server/service_kit#ReferralsServer");
    private bool _askedForInstallReferrer;
    private string? _installReferrer;

    private CoreServer Core => _referralsServer.CoreServer;

    public static RefferalsManager GetInstance() => CreateInstance();

    /// <param name="userId">The player's id on the game server.</param>
    /// <param name="referrerReceiver">Hears once, after the kit's log-in, who invited the player; null if nobody, or not lately.</param>
    public void Init(string? userId, Action<string?> referrerReceiver)
    {
        Core.Init(userId);
        Core.SetLoginAction(() => OnServerLogin(referrerReceiver));
        Log.Info("[RefferalsManager][Init]");
    }

    public string? GetMyReferrerId() => Core.GetMyUser()?.referrer_id;

    public bool IsUserCreated() => !string.IsNullOrEmpty(Core.GetMyUser()?.id);

    /// <summary>Where the update sets no score, <paramref name="incScore"/> is added to the present one.</summary>
    public void SaveUser(User update, int incScore = User.Absent, Action<ServerResponse<string>>? callback = null)
    {
        if (update.ref_score == User.Absent && incScore != User.Absent)
            update.ref_score = incScore + (Core.GetMyUser()?.ref_score ?? 0);
        Core.SaveUser(update, callback);
    }

    public void AddScore(int score, Action<ServerResponse<string>>? callback = null)
    {
        if (string.IsNullOrEmpty(GetMyReferrerId()))
            Log.Warning("My user is not a refferal");
        else
            SaveUser(new User(isDTO: true), score, callback);
    }

    public void FindUser(string[] ids, Action<ServerResponse<User>> callback) =>
        Core.FindUser(new FindUserRequestData { ids = ids }, callback);

    public void MakeMyselfReferralTo(string? referrerId, Action<ServerResponse<string>>? callback = null)
    {
        if (!string.IsNullOrEmpty(referrerId))
            _referralsServer.AddReferral(referrerId, callback);
    }

    public void RemoveReferral(string id, Action<ServerResponse<string>>? callback = null) => _referralsServer.RemoveReferral(id, callback);

    public void ReferralList(Action<ServerResponse<User[]>> callback) => _referralsServer.GetReferralList(callback);

    public void TakeReferral(string id, int score, Action<ServerResponse<string>>? callback = null) =>
        _referralsServer.TakeReferral(id, score, callback);

    /// <summary>Asks the link that opened the game; without one, the store; and last the kit, which guesses from the device.</summary>
    public void GetReferrerId(Action<string?> callback)
    {
        var shares = SmartShareManager.GetInstance();
        var shareLink = shares.GetParamFromLink("shl", checkSignature: false);
        Log.Info($"shareLink {shareLink}");
        if (!string.IsNullOrEmpty(shareLink))
        {
            shares.GetShortLinkData(shareLink, reply => callback(reply.IsStatusOK ? reply.data?.f : null));
            return;
        }

        GetInstallReferrer(referrer =>
        {
            if (referrer?.StartsWith(SharePrefix, StringComparison.Ordinal) == true)
                callback(referrer.Replace(SharePrefix, ""));
            else
                shares.CheckSmartShare(reply => OnGuessed(reply.data ?? [], callback));
        });
    }

    private static void OnGuessed(string[] sharers, Action<string?> callback)
    {
        Log.Info($"SmartShareCheck {string.Join(',', sharers)}");
        callback(sharers.LastOrDefault());
    }

    private void OnServerLogin(Action<string?> referrerReceiver)
    {
        if (Core.GetMyUser() is { IsNew: true })
            GetReferrerId(referrerReceiver);
        else
            referrerReceiver(null);
    }

    /// <summary>The store is asked once. Whoever asks while it has not answered gets null.</summary>
    private void GetInstallReferrer(Action<string?> callback)
    {
        if (_askedForInstallReferrer)
        {
            callback(_installReferrer);
            return;
        }

        _askedForInstallReferrer = true;
        InstallReferrer.Ask(referrer =>
        {
            Log.Info($"onReceiveReferrerUrl {referrer}");
            callback(_installReferrer = referrer);
        });
    }
}
