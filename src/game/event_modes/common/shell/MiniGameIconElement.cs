using Brambleshire.Game.Events.Icons;
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.EventModes.Common.Shell;

/// <summary>The icon of a mode with a mini-game: its points out of the points that finish it.</summary>
public class MiniGameIconElement : EventIconTargetElement
{
    private IMiniGameEvent MiniGame => (IMiniGameEvent)Event;

    public override void Init(BaseEvent liveEvent)
    {
        base.Init(liveEvent);
        (TargetProgress, TargetValue) = (MiniGame.MiniGameSaveData.CollectedPoints, MiniGame.NeedPoints);
        Refresh();
    }
}
