using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>Finishes the tournaments that have ended, one at a time.</summary>
// TODO(events): a stand-in, with only what start-up calls.
public sealed class FinishTournamentsTask : BaseTask
{
    public override ITask Do()
    {
        Complete();
        return this;
    }
}
