using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>The icon of Halloween: the progress of its next treat.</summary>
public sealed class HalloweenIconElement : CollectionIconElement;
