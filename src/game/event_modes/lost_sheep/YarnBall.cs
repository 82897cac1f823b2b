using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>A pickup that feeds the gauges.</summary>
public sealed class YarnBall : BaseMechanicElement;
