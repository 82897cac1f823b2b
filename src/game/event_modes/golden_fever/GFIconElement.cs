using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>The icon of golden fever, in its lobby.</summary>
public sealed class GFIconElement : MiniGameIconElement;
