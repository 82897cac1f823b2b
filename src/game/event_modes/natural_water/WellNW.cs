using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>A well on a card, which the first daub beside it fills.</summary>
public sealed class WellNW() : LevelledElement(levels: 1, AudioConstants.UI_GF_HIT);
