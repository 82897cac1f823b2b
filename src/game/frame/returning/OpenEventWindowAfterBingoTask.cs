using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.Returning;

/// <summary>Reopens the window of the event whose mode has just been played. A run that ended meanwhile took the record that the window shows.</summary>
public sealed class OpenEventWindowAfterBingoTask(EventsController events, BingoModule module) : BaseTask
{
    public override ITask Do()
    {
        if (events.GetEvent(module.LastPlayedGameMode) is { SaveData: not null } played)
            played.OpenEventWindow(immediately: false, new EventIncomingData { Event = played, IsFirstOpen = false });

        Complete();
        return this;
    }
}
