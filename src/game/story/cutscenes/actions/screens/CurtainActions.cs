/*
 * Opens and closes the CUTSCENE window; showing finishes only when the window reports that it is
 * open, while hiding just asks for the close.
 */
namespace Brambleshire.Game.Story.Cutscenes.Actions.Screens;

/// <summary>Draws the cutscene's curtains.</summary>
public sealed class ShowCurtainsAX : ActionX
{
    protected override void OnStart() => this.OpenOrFinish(WindowsConstants.CUTSCENE, new IncomingData { onWindowOpen = _ => Finish() });
}

/// <summary>Takes the curtains away.</summary>
public sealed class HideCurtainsAX : InstantAX
{
    protected override void Act() => Stage.Windows.CloseWindow(WindowsConstants.CUTSCENE);
}
