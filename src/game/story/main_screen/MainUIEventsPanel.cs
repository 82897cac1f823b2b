namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The tiles on the HUD that start a round.</summary>
// TODO(events): a stand-in, which offers plain bingo only. Its template is story/hud/events_panel.
public sealed class MainUIEventsPanel : Component
{
    public void Refresh()
    {
    }

    public void OnBigIconClick() => WindowsController.Instance.OpenImmediate(WindowsConstants.PLAY_BINGO);
}
