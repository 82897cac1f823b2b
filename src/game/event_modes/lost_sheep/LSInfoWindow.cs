using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>Explains the mini-game of the lost sheep.</summary>
public sealed class LSInfoWindow : MiniGameInfoWindow<LostSheepEvent>
{
    protected override bool ShowsRulesAtFirstOpen => false;
}
