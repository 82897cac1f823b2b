using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>A round whose goal is in points. Each card is dealt from its own pool: the given kinds, and three of the two best.</summary>
public abstract class PointsMechanicLogic<TElement, TPanel>(int[] fixedKinds) : GridMechanicLogic<TElement, TPanel>
    where TElement : PointsElement
    where TPanel : BaseGoalPanel<TElement>
{
    private const int DrawnCount = 3;

    private readonly int[] _drawnKinds = [2, 3];

    protected override void PlaceElements(CardView cardView)
    {
        List<int> pool = [.. fixedKinds, .. Enumerable.Range(0, DrawnCount).Select(_ => Chance.Pick(_drawnKinds))];
        foreach (var cell in RandomCells(cardView).Take(Settings.spawnedCount))
            InstantiateMechanic(cell).SetKind(Draw(pool));
    }

    protected override IEnumerable<string> LimitFaults()
    {
        var poolSize = fixedKinds.Length + DrawnCount;
        return Settings.spawnedCount > poolSize
            ? [$"a card's pool holds {poolSize} elements, not {Settings.spawnedCount}"]
            : TemplateChecks.FaultsOf<TElement>(Settings.mechanicTemlateRef, GoalFaults);
    }

    private IEnumerable<string> GoalFaults(TElement element)
    {
        var poorestDraw = Enumerable.Repeat(_drawnKinds.Min(element.PointsOf), DrawnCount);
        var lowestTotal = fixedKinds.Select(element.PointsOf).Concat(poorestDraw).Order().Take(Settings.spawnedCount).Sum();
        // A goal of 0 is met from the start, so the first daub on a card wins it.
        if (Settings.goalCount < 0 || Settings.goalCount > lowestTotal)
            yield return $"the goal of {Settings.goalCount} must be from 0 to the {lowestTotal} points of the poorest card";
    }
}
