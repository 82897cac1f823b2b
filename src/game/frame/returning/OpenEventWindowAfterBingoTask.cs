using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.Returning;

/// <summary>Reopens the window of the event whose mode has just been played, unless its run ended meanwhile.</summary>
public sealed class OpenEventWindowAfterBingoTask(EventsController events, BingoModule module) : BaseTask
{
    public override ITask Do()
    {
        if (events.GetEvent(module.LastPlayedGameMode) is { SaveData: not null, IsInProgress: true } played)
            played.OpenEventWindow(immediately: false, new EventIncomingData { Event = played });

        Complete();
        return this;
    }
}
