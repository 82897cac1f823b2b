using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>The main window of the regatta. It may close at any time, as what is paid for is in the record.</summary>
public sealed class RegataWindow : MiniGameWindow<RegataEvent>
{
    protected override bool IsBusy => false;

    public override void OnScreenOrientationChanged() => ReplayOpeningOnTurn();

    protected override void OnOpen()
    {
        this.RefreshOrientation();
        base.OnOpen();
    }
}
