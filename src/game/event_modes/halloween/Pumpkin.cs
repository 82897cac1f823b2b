using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>A pumpkin on a cell.</summary>
public sealed class Pumpkin : BaseMechanicElement;
