using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>Earns one cell of a random kind for each bingo.</summary>
public sealed class GEBingoPart : MiniGameBingoPart<GreenEnergyEvent>, ICollectBingoHandler
{
    public void OnBingoCollected(int cardId) => Earn(Chance.Pick(Stock));
}
