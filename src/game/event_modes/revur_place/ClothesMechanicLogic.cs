using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>
/// The round of Revur place: each card is dealt a few kinds of clothes, several of each, and wins when it has all that its
/// order asks for.
/// </summary>
public sealed class ClothesMechanicLogic : GridMechanicLogic<Thing, ClothesGoalPanel>
{
    private ClothesMechanicSettings ClothesSettings => Settings as ClothesMechanicSettings
        ?? throw new InvalidOperationException($"The settings of {Settings.gameType} must be {nameof(ClothesMechanicSettings)}.");

    /// <summary>
    /// A card's kinds, all different and in the order of its counters, drawn without putting back, and its items, as many of
    /// each kind, in the order of the kinds.
    /// </summary>
    public static (List<int> Kinds, List<int> Items) Deal(int kindCount, int itemsOfEach)
    {
        var pool = Enumerable.Range(0, Thing.KindCount).ToList();
        List<int> kinds = [.. Enumerable.Range(0, Math.Clamp(kindCount, 0, pool.Count)).Select(_ => Draw(pool))];
        return (kinds, [.. kinds.SelectMany(kind => Enumerable.Repeat(kind, itemsOfEach))]);
    }

    /// <summary>Each item draws its cell first and then which of the items left it is, so that a seed lays the same card.</summary>
    protected override void PlaceElements(CardView cardView)
    {
        var (kinds, items) = Deal(Settings.goalCount, Settings.spawnedCount);
        foreach (var cell in RandomCells(cardView).Take(items.Count))
            InstantiateMechanic(cell).SetKind(Draw(items));
        PanelOf(cardView).SetGoals(kinds, NeedOf);
    }

    protected override IEnumerable<string> LimitFaults()
    {
        if (Settings is not ClothesMechanicSettings settings)
        {
            yield return $"its settings must be {nameof(ClothesMechanicSettings)}";
            yield break;
        }

        if (settings.goalCount < 1 || settings.goalCount > Thing.KindCount)
            yield return $"the goal of {settings.goalCount} kinds must be from 1 to the {Thing.KindCount} kinds of clothes";
        if (settings.goalCount * settings.spawnedCount > CellCount)
            yield return $"{settings.goalCount} kinds of {settings.spawnedCount} items do not fit on the {CellCount} cells of a card";
        foreach (var kind in Enumerable.Range(0, Thing.KindCount))
        {
            if (settings.GetThingGoalSettings(kind) is not { } goal)
                yield return $"the kind {kind} has no need in clothesGoalsSettings";
            else if (goal.goalCount < 1 || goal.goalCount > settings.spawnedCount)
                yield return $"the need of {goal.goalCount} for the kind {kind} must be from 1 to the {settings.spawnedCount} items of a kind";
        }

        foreach (var fault in TemplateChecks.FaultsOf<ClothesGoalPanel>(settings.goalPanelTemlateRef, PanelFaults))
            yield return fault;
    }

    private int NeedOf(int kind) => ClothesSettings.GetThingGoalSettings(kind)?.goalCount ?? 0;

    private IEnumerable<string> PanelFaults(ClothesGoalPanel panel)
    {
        if (panel.GoalProgresses.Count != Settings.goalCount)
            yield return $"the goal panel has {panel.GoalProgresses.Count} counters, not one for each of the {Settings.goalCount} kinds";
        if (panel.Icons.Count != Thing.KindCount)
            yield return $"the goal panel needs an icon for each of the {Thing.KindCount} kinds of clothes";
    }
}
