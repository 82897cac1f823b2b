using System.Collections;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Walks;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>Each card has a sheep on its top or bottom row, and is won when the sheep reaches its fold on the other.</summary>
public sealed class SheepBingoLogic : WalkMechanicLogic<Sheep, SheepGoalPanel>
{
    protected override AssetReference<Template> PickupRef => LSMechanicSettings.yarnBall;

    protected override IEnumerable<AssetReference<Template>?> TemplateRefs =>
        [.. base.TemplateRefs, LSMechanicSettings.mechanicTargetTemplateRef];

    private LSMechanicSettings LSMechanicSettings => (LSMechanicSettings)Settings;

    public override IEnumerator FinishLogic()
    {
        yield return Wait.Seconds(1);
        yield return base.FinishLogic();
    }

    public void OnSheepGetTarget(CardView cardView)
    {
        Claim(cardView);
        PanelOf(cardView).Complete();
    }

    protected override void PlaceWalkers(CardView cardView)
    {
        var ((startX, startY), (targetX, targetY)) = DrawPlaces(at => !HasPickup(cardView.numbersView[at.X, at.Y]));
        var start = cardView.numbersView[startX, startY];
        var target = cardView.numbersView[targetX, targetY];
        Loaded(LSMechanicSettings.mechanicTargetTemplateRef).Instantiate(target.layer0);
        start.SelectSilent();
        target.SelectSilent();
        InstantiateWalker(start, start.layer0, sheep => sheep.Init(start, target, this));
    }

    public override void OnFocus(CardView cardView, bool status) => WalkersOf(cardView).ForEach(sheep => sheep.OnFocus(status));

    public override void OnCardChangeVisibility(CardView cardView, bool status) =>
        WalkersOf(cardView).ForEach(sheep => sheep.OnCardChangeVisibility(status));

    /// <summary>
    /// The sheep's cell and its fold's: the row first, on top three times in four, then the two columns. All three are drawn
    /// again while the sheep's cell is taken.
    /// </summary>
    public static ((int X, int Y) Start, (int X, int Y) Target) DrawPlaces(Func<(int X, int Y), bool> isFree)
    {
        while (true)
        {
            var startY = Chance.Range(0, 4) == 0 ? 0 : LastCell;
            var (startX, targetX) = (Chance.Range(0, Card.SIZE), Chance.Range(0, Card.SIZE));
            if (isFree((startX, startY)))
                return ((startX, startY), (targetX, LastCell - startY));
        }
    }

    protected override void OnDaub(NumberView cell)
    {
        var sheep = WalkersOf(cell.CardView)[0];
        if (cell.GetNeighbors().Exists(neighbour => neighbour == sheep.NumberView))
            sheep.MoveTo(cell);
        else
            sheep.CheckPath();
    }
}
