namespace Brambleshire.Game.Bingo.Results;

/// <summary>Hears of every press of the results' Next button.</summary>
public interface IBingoFinishNextBClickHandler : IEventHandler
{
    void OnNextBClick(BingoFinishWindow bingoFinishWindow);
}
