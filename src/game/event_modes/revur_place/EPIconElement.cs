using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>The icon of Revur place, in its lobby.</summary>
public sealed class EPIconElement : MiniGameIconElement;
