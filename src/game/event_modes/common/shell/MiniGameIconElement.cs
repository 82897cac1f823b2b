using Brambleshire.Game.Events.Icons;
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.EventModes.Common.Shell;

/// <summary>The icon of a mode with a mini-game: its points, and a badge while there are items to spend.</summary>
public class MiniGameIconElement : EventIconTargetElement
{
    protected override bool HasNews => MiniGame.MiniGameSaveData.AvailableRequiredItems.Exists(stock => stock.Count > 0);

    private IMiniGameEvent MiniGame => (IMiniGameEvent)Event;

    public override void Init(BaseEvent liveEvent)
    {
        base.Init(liveEvent);
        (TargetProgress, TargetValue) = (MiniGame.MiniGameSaveData.CollectedPoints, MiniGame.NeedPoints);
        Refresh();
    }
}
