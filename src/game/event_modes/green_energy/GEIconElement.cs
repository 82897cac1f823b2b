using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>The icon of green energy, in its lobby.</summary>
public sealed class GEIconElement : MiniGameIconElement;
