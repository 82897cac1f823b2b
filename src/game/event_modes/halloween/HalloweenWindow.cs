using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>The main window of Halloween.</summary>
public sealed class HalloweenWindow : CollectionWindow<HalloweenEvent>;
