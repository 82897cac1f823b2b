using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>Earns fuel for each pickup and each boat home.</summary>
public sealed class RegataBingoPart : MiniGameBingoPart<RegataEvent>, ICollectElementHandler
{
    public void OnElementCollected(Node element, int cardId) => Earn(Stock[0]);
}
