using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>Earns a market ticket for each bingo.</summary>
public sealed class VSBingoPart : MiniGameBingoPart<VegetableSeasonEvent>, ICollectBingoHandler
{
    public void OnBingoCollected(int cardId) => Earn(Stock[0]);
}
