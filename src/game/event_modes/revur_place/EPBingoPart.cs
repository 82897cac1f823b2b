using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>Earns a spool of thread for each bingo.</summary>
public sealed class EPBingoPart : MiniGameBingoPart<RevurPlaceEvent>, ICollectBingoHandler
{
    public void OnBingoCollected(int cardId) => Earn(Stock[0]);
}
