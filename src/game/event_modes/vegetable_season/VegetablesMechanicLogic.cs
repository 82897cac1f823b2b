using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>The round of the vegetable season: a daub picks the vegetable on its cell.</summary>
public sealed class VegetablesMechanicLogic() : PointsMechanicLogic<Vegetable, VegetablesGoalPanel>([0, 0, 0, 1, 1, 1]);
