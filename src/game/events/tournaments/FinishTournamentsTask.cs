using System.Collections;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>Finishes the tournaments that have ended, one at a time. A run that is left unpaid comes back with the next list.</summary>
public sealed class FinishTournamentsTask : BaseTask
{
    private const float SecondsBetweenChecks = 1;

    public override ITask Do()
    {
        var runs = Locator.GetService<TournamentsContoller>().TournamentsToFinish;
        if (runs.Count == 0)
            Complete();
        else
            Locator.GetService<GameController>().StartRoutine(FinishAll(runs));
        return this;
    }

    private static IEnumerator Finish(TournamentEvent tournament, TournamentListResponseData run)
    {
        if (tournament.SaveData is null)
            tournament.BindSaveData();

        tournament.EndTournament(run.n, run.id);
        while (tournament.IsFinishing)
            yield return Wait.Seconds(SecondsBetweenChecks);
    }

    /// <summary>A run of a tournament that the game does not know ends this pass; it and those after it wait for the next list.</summary>
    private IEnumerator FinishAll(List<TournamentListResponseData> runs)
    {
        while (runs is [var run, ..] && Locator.GetService<EventsController>().GetEvent(run.eid) is TournamentEvent tournament)
        {
            yield return Finish(tournament, run);
            runs.Remove(run);
        }

        Complete();
    }
}
