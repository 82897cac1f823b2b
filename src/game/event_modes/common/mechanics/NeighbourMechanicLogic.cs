using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>A mechanic whose daubs also hit the cells beside the daubed one, and perhaps those at its corners.</summary>
public abstract class NeighbourMechanicLogic<TElement, TPanel>(bool reachesCorners) : GridMechanicLogic<TElement, TPanel>
    where TElement : BaseMechanicElement
    where TPanel : BaseGoalPanel<TElement>
{
    private const string NeighbourClip = "ClickNeighbor";

    private static readonly GridPoint[] Sides = [new(-1, 0), new(0, -1), new(1, 0), new(0, 1)];
    private static readonly GridPoint[] Ring = [.. Sides, new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>A hit element counts on its card before the live event hears of it.</summary>
    protected override bool CountsBeforeAnnouncing => true;

    public override void OnSelectNumber(CardView cardView, int x, int y)
    {
        SelectNumber(cardView, x, y);
        foreach (var step in reachesCorners ? Ring : Sides)
        {
            cardView.GetNumberView(x + step.X, y + step.Y)?.PlayAnimation(NeighbourClip);
            SelectNumber(cardView, x + step.X, y + step.Y);
        }

        TryBingo(cardView);
    }

    protected override void TryBingo(CardView cardView)
    {
        if (PanelOf(cardView).IsCompleted())
            Module.ForceBingo(cardView.card);
        PanelOf(cardView).RefreshView();
    }

    protected override IEnumerable<string> CardFaults(CardView card) =>
    [
        .. base.CardFaults(card),
        .. TemplateChecks.FaultsOf<NumberView>(card.NumberTemplate, cell => cell.myAnimation.Missing(NeighbourClip)),
    ];
}
