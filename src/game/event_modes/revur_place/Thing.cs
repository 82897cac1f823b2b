using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>A piece of clothing on a cell, of one of the shop's five kinds.</summary>
public sealed class Thing : BaseMechanicElement, ICheckable
{
    public const int KindCount = 5;

    public IEnumerable<string> Faults() => Icons.Count == KindCount ? [] : [$"each of the {KindCount} kinds of clothes needs an icon"];
}
