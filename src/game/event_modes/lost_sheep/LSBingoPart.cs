using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>Earns a ball of yarn for each one collected.</summary>
public sealed class LSBingoPart : MiniGameBingoPart<LostSheepEvent>, ICollectElementHandler
{
    public void OnElementCollected(Node element, int cardId) => Earn(Stock[0]);
}
