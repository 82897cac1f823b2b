using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>An instant bingo: daubing its number fills a row and wins the card.</summary>
public sealed class BingoChip : BoosterObj
{
    private const int EmptiedCell = -1;

    public override void OnClick(int x, int y)
    {
        // The row is the one whose index is the chip's column.
        var cardView = parentNumberView.CardView;
        for (var column = 0; column < Card.SIZE; column++)
        {
            cardView.card.numbers[column, x] = EmptiedCell;
            cardView.card.Select(column, x, isForce: true);
        }

        MyAnimation.Play("Active");
        base.OnClick(x, y);
        BingoModule.Instance.Bingo(cardView, true, _ => { });
    }
}
