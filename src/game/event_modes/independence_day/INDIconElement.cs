using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>The icon of independence day, which shows the flag's progress.</summary>
public sealed class INDIconElement : CollectionIconElement
{
    protected override CollectionTarget ShownTarget => Targets[0];
}
