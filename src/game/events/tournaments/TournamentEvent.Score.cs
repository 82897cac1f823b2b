/*
 * Sends earned points to the server and keeps those of a joined run that fail. OnContinue later
 * sends the kept sum as one request, and the reply settles what stays in the record.
 */
namespace Brambleshire.Game.Events.Tournaments;

public abstract partial class TournamentEvent
{
    private const string Active = "active";

    private bool _isResending;

    /// <summary>Adds points to the player's score. Once the run is joined, those that do not get through are kept for a resend.</summary>
    public void SendScoreRequest(int count, bool resend, Action<TournamentScoreResponse?>? callback)
    {
        var request = new TournamentScoreRequest { scores = [new TournamentScoreRequestData { eid = id, score = count }] };
        Server.Request<TournamentScoreRequest, TournamentScoreResponse>(request, ServerApi.TOURNAMENTS_SCORE, reply =>
        {
            // Settles the record before the callback, which lets the next resend start; otherwise
            // the same points could go out twice.
            OnSendScoreResponse(reply, count, resend);
            callback?.Invoke(reply);
        });
    }

    protected override void OnContinue()
    {
        if (_isResending || !HasJoined || SpecificSaveData is not { CollectedPoints: > 0 } record
            || !Server.IsNetworkReachableAndConnectedToServer())
            return;

        _isResending = true;
        SendScoreRequest(record.CollectedPoints, resend: true, _ => _isResending = false);
    }

    private void OnSendScoreResponse(TournamentScoreResponse? reply, int count, bool resend)
    {
        if (SpecificSaveData is not { } record)
            return;

        if (reply is not { IsStatusOK: true })
        {
            // A failed resend adds nothing, as its points are still in the record.
            if (!resend && HasJoined)
                record.CollectedPoints += count;
        }
        else if (Array.Find(reply.data, run => run.eid == id && run.st == Active) is { } run)
        {
            if (!HasJoined)
                record.ServerTournamentId = run.id;
            // Subtracts only what was sent: with 5 resent and 2 more failing meanwhile, 7 - 5
            // leaves 2.
            if (resend)
                record.CollectedPoints = Math.Max(0, record.CollectedPoints - count);
        }
    }
}
