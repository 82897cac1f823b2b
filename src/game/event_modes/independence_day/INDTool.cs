using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>A tool on a cell, for building the parade.</summary>
public sealed class INDTool : PointsElement;
