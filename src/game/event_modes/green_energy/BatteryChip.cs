using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>A battery on a card, which is full at its third charge. It is laid as it stands, without a clip.</summary>
public sealed class BatteryChip() : LevelledElement(levels: 3, AudioConstants.UI_GE_BCHARGE, showsFirstLevel: false);
