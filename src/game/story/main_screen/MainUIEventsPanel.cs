using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The tiles on the HUD that start a round.</summary>
// TODO(events): a stand-in, which offers plain bingo only. Its template is story/hud/events_panel.
public sealed class MainUIEventsPanel : Component
{
    public void Refresh()
    {
        // Plain bingo follows the player's level, not the game type that was played last.
        var state = Locator.GetService<SaveController>().UserState;
        if (BingoModule.HasInstance)
            state.LastPlayedGameMode = state.GetDefaultGameType(BingoModule.Instance.settingsDB);
    }

    public void OnBigIconClick() => WindowsController.Instance.OpenImmediate(WindowsConstants.PLAY_BINGO);
}
