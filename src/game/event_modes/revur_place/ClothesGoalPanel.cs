using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>A card's order of clothes: a counter for each kind that the card was dealt.</summary>
public sealed class ClothesGoalPanel : KindsGoalPanel<Thing>;
