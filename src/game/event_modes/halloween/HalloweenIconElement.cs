using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>The icon of Halloween: the progress of its next treat, with no badge, since the window comes by itself.</summary>
public sealed class HalloweenIconElement : CollectionIconElement
{
    protected override bool HasNews => false;
}
