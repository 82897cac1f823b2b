using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>The icon of the lost sheep: its points out of those that finish the mini-game.</summary>
public sealed class LSIconElement : MiniGameIconElement;
