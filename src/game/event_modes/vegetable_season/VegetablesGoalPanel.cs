using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>Adds up the points of a card's vegetables.</summary>
public sealed class VegetablesGoalPanel : CounterGoalPanel<Vegetable>;
