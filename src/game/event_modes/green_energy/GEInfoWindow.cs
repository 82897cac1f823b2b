using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>Explains the mini-game of green energy.</summary>
public sealed class GEInfoWindow : MiniGameInfoWindow<GreenEnergyEvent>;
