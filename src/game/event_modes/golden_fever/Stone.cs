using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>A stone on a card, which breaks at its third hit.</summary>
public sealed class Stone() : LevelledElement(levels: 3, AudioConstants.UI_GF_HIT);
