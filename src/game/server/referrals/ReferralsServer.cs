/*
 * Sends referral requests through CoreServer and keeps the last good list reply for a while.
 * GetReferralList answers from that reply until it expires, then asks the server. Removing or
 * taking a referral goes through ChangeList, which drops the kept reply on success.
 */
using Brambleshire.Game.Server.ServiceKit;

namespace Brambleshire.Game.Server.Referrals;

/// <summary>The kit's four requests about referrals, and a short memory of their list.</summary>
public sealed class ReferralsServer : Asset
{
    private const float REFERRALS_LIST_TTL = 60;

    private ServerResponse<User[]>? _cachedReferralList;
    /// <summary>
    /// When the kept list expires, not when it was stored: a reply at 100 serves calls until just
    /// before 160.
    /// </summary>
    private double _timeCacheReferralList;

    [Authored]
    public CoreServer CoreServer { get; private set; } = null!;

    public void AddReferral(string referrerId, Action<ServerResponse<string>>? callback) =>
        CoreServer.RequestWithLoginRequired(new IdRequestData { id = referrerId }, ReferralServerPaths.API_ADD_REFERRAL, callback);

    public void RemoveReferral(string id, Action<ServerResponse<string>>? callback) =>
        ChangeList(new IdRequestData { id = id }, ReferralServerPaths.API_REMOVE_REFERRAL, callback);

    public void TakeReferral(string id, int score, Action<ServerResponse<string>>? callback) =>
        ChangeList(new TakeReferralRequestData { id = id, score = score }, ReferralServerPaths.API_TAKE_REFERRAL, callback);

    public void GetReferralList(Action<ServerResponse<User[]>> callback)
    {
        if (_cachedReferralList is not null && Clock.Time < _timeCacheReferralList)
        {
            // Runs before this method returns and hands out the kept object itself, so a caller's
            // edits would show in later answers.
            callback(_cachedReferralList);
            return;
        }

        CoreServer.RequestWithLoginRequired<User[]>(null, ReferralServerPaths.API_REFERRAL_LIST, reply =>
        {
            // A failed reply reaches the caller but is not kept, so the next call asks again.
            if (reply.IsStatusOK)
                (_cachedReferralList, _timeCacheReferralList) = (reply, Clock.Time + REFERRALS_LIST_TTL);
            callback(reply);
        });
    }

    private void ChangeList(IdRequestData request, string path, Action<ServerResponse<string>>? callback) =>
        CoreServer.RequestWithLoginRequired<string>(request, path, reply =>
        {
            // Cleared before the callback, so asking for the list from there goes to the server.
            if (reply.IsStatusOK)
                _cachedReferralList = null;
            callback?.Invoke(reply);
        });
}
