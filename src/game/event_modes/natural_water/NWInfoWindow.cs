/*
 * Turns off the showing of the rules when the window first opens.
 */
using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>Explains the pipe puzzle.</summary>
public sealed class NWInfoWindow : MiniGameInfoWindow<NaturalWaterEvent>
{
    protected override bool ShowsRulesAtFirstOpen => false;
}
