using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>
/// The main window of natural water. It can be left at any time, and a solved board then pays at once, as the window goes with
/// its pause.
/// </summary>
public sealed class NWWindow : MiniGameWindow<NaturalWaterEvent>
{
    protected override bool IsBusy => false;

    public override void Close()
    {
        base.Close();
        ((NWMiniGameController)Controller).SkipFinishAnim();
    }

    public override void OnScreenOrientationChanged() => ReplayOpeningOnTurn();

    protected override void OnOpen()
    {
        this.RefreshOrientation();
        base.OnOpen();
    }
}
