using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>Earns a pickaxe for each bingo.</summary>
public sealed class GFBingoPart : MiniGameBingoPart<GoldenFeverEvent>, ICollectBingoHandler
{
    public void OnBingoCollected(int cardId) => Earn(Stock[0]);
}
