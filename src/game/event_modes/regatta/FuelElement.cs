using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>A pickup that pays for one move on the boat board.</summary>
public sealed class FuelElement : BaseMechanicElement;
