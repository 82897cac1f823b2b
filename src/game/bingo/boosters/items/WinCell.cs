using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>A free daub: its cell counts for lines from the moment it is placed, and takes no touches.</summary>
public sealed class WinCell : BoosterObj
{
    public override void Init(NumberView numberView)
    {
        base.Init(numberView);
        var cardView = numberView.CardView;
        numberView.UpdateNumber(((int)boosterType).ToString());
        cardView.card.numbers[numberView.x, numberView.y] = (int)boosterType;
        cardView.card.Select(numberView.x, numberView.y, isForce: true);
        numberView.selected = true;
        numberView.StopPrompt();
        cardView.RefreshBingoButton();
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        parentNumberView.isClickable = false;
    }

    public override void OnClick(int x, int y)
    {
    }
}
