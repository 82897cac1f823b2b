using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>Explains the baskets of the vegetable season.</summary>
public sealed class VSInfoWindow : MiniGameInfoWindow<VegetableSeasonEvent>
{
    protected override bool ShowsRulesAtFirstOpen => false;
}
