namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears of each bingo that the player wins.</summary>
public interface ICollectBingoHandler : IEventHandler
{
    void OnBingoCollected(int cardId);
}
