using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Events.Tournaments;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Fetches the list of tournaments, and with it those that have ended.</summary>
public sealed class SyncTournamentsTask : BaseTask
{
    public override ITask Do()
    {
        Locator.GetService<TournamentsContoller>().Initialize(Complete);
        return this;
    }
}
