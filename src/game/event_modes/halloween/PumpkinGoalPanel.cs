using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>Counts a card's pumpkins. It is part of the card's template.</summary>
public sealed class PumpkinGoalPanel : CounterGoalPanel<Pumpkin>;
