using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>The icon of the vegetable season, in its lobby.</summary>
public sealed class VSIconElement : MiniGameIconElement;
