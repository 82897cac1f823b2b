/*
 * Sets up each card with its wells and checks that the goal can be reached with them. The shared
 * neighbour logic handles the daubs.
 */
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The round of natural water: four wells stand on daubed cells, and a daub fills those around it.</summary>
public sealed class WellsMechanicLogicNW() : NeighbourMechanicLogic<WellNW, WellsGoalPanelNW>(reachesCorners: true)
{
    /// <summary>
    /// The wells stand two cells apart, so a daub at (2, 2) touches all four by their corners.
    /// </summary>
    private static readonly GridPoint[] Wells = [new(1, 1), new(3, 1), new(3, 3), new(1, 3)];

    protected override void PlaceElements(CardView cardView)
    {
        // OfType passes over a null cell.
        foreach (var cell in Wells.Select(well => cardView.GetNumberView(well.X, well.Y)).OfType<NumberView>())
        {
            InstantiateMechanic(cell);
            cell.SelectSilent();
        }
    }

    protected override IEnumerable<string> LimitFaults()
    {
        if (Settings.goalCount < 1 || Settings.goalCount > Wells.Length)
            yield return $"the goal of {Settings.goalCount} must be from 1 to the {Wells.Length} wells of a card";
    }
}
