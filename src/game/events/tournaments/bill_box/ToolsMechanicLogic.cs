using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.BillBox;

/// <summary>The bill box's round: a card has two tools of each kind, and wins with one of each.</summary>
public sealed class ToolsMechanicLogic : GridMechanicLogic<Tool, ToolsGoalPanel>
{
    private const int Kinds = 4;
    private const int ToolsOfKind = 2;

    protected override void PlaceElements(CardView cardView)
    {
        foreach (var (index, cell) in RandomCells(cardView).Take(Kinds * ToolsOfKind).Index())
            InstantiateMechanic(cell).SetKind(index % Kinds);
    }

    /// <summary>The counts of the settings are not used.</summary>
    protected override IEnumerable<string> LimitFaults() =>
        TemplateChecks.FaultsOf<Tool>(
            Settings.mechanicTemlateRef, tool => tool.Icons.Count == Kinds ? [] : [$"a tool needs {Kinds} icons"]);
}
