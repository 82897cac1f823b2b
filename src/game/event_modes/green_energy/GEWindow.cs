using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>The main window of green energy.</summary>
public sealed class GEWindow : MiniGameWindow<GreenEnergyEvent>;
