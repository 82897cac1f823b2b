using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>The main window of the lost sheep. It may close at any time, as what is paid for is in the record.</summary>
public sealed class LSWindow : MiniGameWindow<LostSheepEvent>
{
    protected override bool IsBusy => false;

    public override void OnScreenOrientationChanged() => ReplayOpeningOnTurn();
}
