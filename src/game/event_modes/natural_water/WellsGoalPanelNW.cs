using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>Counts a card's filled wells.</summary>
public sealed class WellsGoalPanelNW : CounterGoalPanel<WellNW>;
