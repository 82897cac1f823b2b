namespace Brambleshire.Game.Story.Cutscenes.Actions.Screens;

/// <summary>Opens a window, and always waits until it is there.</summary>
public sealed class OpenWindowAX : ActionX
{
    [WindowId] public string WindowId = "";

    public override bool CanFinishImmediately => false;

    protected override void OnStart() => this.OpenOrFinish(WindowId, new IncomingData { onWindowOpen = _ => Finish() });
}

/// <summary>Closes a window.</summary>
public sealed class CloseWindowAX : InstantAX
{
    [WindowId] public string WindowId = "";

    protected override void Act() => Stage.Windows.CloseWindow(WindowId);
}
