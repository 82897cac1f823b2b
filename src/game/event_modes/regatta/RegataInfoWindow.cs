using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>Explains the mini-game of the regatta.</summary>
public sealed class RegataInfoWindow : MiniGameInfoWindow<RegataEvent>
{
    protected override bool ShowsRulesAtFirstOpen => false;
}
