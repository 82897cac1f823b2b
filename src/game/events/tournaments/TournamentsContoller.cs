/*
 * Asks the server for its tournament list and picks out the runs marked as ended. Initialize puts
 * them in TournamentsToFinish, which FinishTournamentsTask then empties run by run; a direct call
 * to RequestEndedRuns leaves that list alone.
 */
namespace Brambleshire.Game.Events.Tournaments;

/// <summary>Learns from the server which of the player's runs have ended.</summary>
public sealed class TournamentsContoller : IController
{
    private const string Ended = "end";

    public TournamentListResponse? TournamentListData { get; private set; }

    public List<TournamentListResponseData> TournamentsToFinish { get; } = [];

    public void Initialize(Action onComplete)
    {
        TournamentsToFinish.Clear();
        RequestEndedRuns(runs =>
        {
            TournamentsToFinish.AddRange(runs);
            // Reached after a failed request too, with nothing added.
            onComplete();
        });
    }

    /// <summary>Calls back with no runs if the request fails.</summary>
    public void RequestEndedRuns(Action<TournamentListResponseData[]> callback) =>
        Locator.GetService<ServerController>().Request<RequestData, TournamentListResponse>(null, ServerApi.TOURNAMENTS_LIST, reply =>
        {
            if (reply is not { IsStatusOK: true })
            {
                // TournamentListData keeps the last good reply.
                callback([]);
                return;
            }

            TournamentListData = reply;
            callback(Array.FindAll(reply.data, run => run.st == Ended));
        });
}
