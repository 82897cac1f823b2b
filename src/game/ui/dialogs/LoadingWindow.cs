namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>What the loading window is opened with.</summary>
public sealed class LoadingWindowData : IncomingData;

/// <summary>Covers the screen while the game starts.</summary>
// TODO(ui): a stand-in, with only what start-up calls.
public sealed class LoadingWindow : BaseWindow<LoadingWindowData>
{
    public void SetProgress(float progress)
    {
    }

    public void ChangeLoadingText(string textKey)
    {
    }

    protected override void OnOpen()
    {
    }
}
