using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>A vegetable on a cell.</summary>
public sealed class Vegetable : PointsElement;
