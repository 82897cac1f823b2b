namespace Brambleshire.Game.Events.Tournaments;

/// <summary>Keeps the tournaments in step with the server.</summary>
// TODO(events): a stand-in, with only what start-up calls.
public sealed class TournamentsContoller : IController
{
    public void Initialize(Action onComplete) => onComplete();
}
