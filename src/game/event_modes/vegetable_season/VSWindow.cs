/*
 * Shows the rules itself at the first opening, after the base has opened, because VSInfoWindow
 * turns its own showing off.
 */
using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>The main window of the vegetable season.</summary>
public sealed class VSWindow : MiniGameWindow<VegetableSeasonEvent>
{
    protected override void OnOpen()
    {
        base.OnOpen();
        if (IsFirstOpen)
            ShowRules();
        this.RefreshOrientation();
    }
}
