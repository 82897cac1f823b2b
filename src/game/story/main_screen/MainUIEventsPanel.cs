using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The tiles on the HUD that start a round: a big one for the mode that was played last, and small ones for two others.</summary>
public sealed class MainUIEventsPanel : Component
{
    private const string BingoTutorId = "BingoTutorV2";

    [Authored] private Image _bigIcon = null!;
    [Authored] private Sprite _spriteDefault = null!;
    [Authored] private SmallEventTile[] _smallTiles = [];

    /// <summary>The small tiles and the button of the list.</summary>
    [Authored] private Node _otherModes = null!;

    /// <summary>Null for plain bingo.</summary>
    private BaseEvent? _currentEvent;

    private static WindowsController Windows => WindowsController.Instance;

    public void Refresh()
    {
        var controller = Locator.GetService<EventsController>();
        var player = Locator.GetService<SaveController>().UserState;
        var modes = controller.GetSortedGameModeEvents();
        var offersModes = modes.Count > 0 && Locator.GetService<TutorController>().IsTutorPassed(BingoTutorId);
        _otherModes.SetActive(offersModes);
        if (modes.Count == 0)
            return;

        _currentEvent = offersModes && controller.GetEvent(player.LastPlayedGameMode) is { IsInProgress: true } lastPlayed
            ? lastPlayed
            : null;
        if (_currentEvent is null && BingoModule.HasInstance)
            player.LastPlayedGameMode = player.GetDefaultGameType(BingoModule.Instance.settingsDB);

        ShowBigTile(_currentEvent);
        modes.RemoveAll(mode => mode == _currentEvent);
        foreach (var (index, tile) in _smallTiles.Index())
            tile.Show(modes.ElementAtOrDefault(index));
    }

    public void OnBigIconClick()
    {
        // The mode may have run out while the player was looking at the town.
        if (_currentEvent is { IsInProgress: false })
            Refresh();
        else if (_currentEvent is not { } mode)
            Windows.OpenImmediate(WindowsConstants.PLAY_BINGO);
        else if (mode.IsAllResourcesLoaded())
            OpenLobby(mode);
        else
            Download(mode);
    }

    public void OnMoreBtnClick() => Windows.OpenImmediate(WindowsConstants.EVENTS);

    private static void OpenLobby(BaseEvent mode) => Windows.Open(((IBingoEvent)mode).PlayBingoWindowId);

    private void Download(BaseEvent mode) => mode.DownloadResources(bundle =>
    {
        if (bundle is not null)
            OpenLobby(mode);
        else
            Windows.OpenImmediate(
                WindowsConstants.CONNECTION, new ConnectionIncomingData { showDeclineButton = true, onAcceptAction = OnBigIconClick });
    });

    private void ShowBigTile(BaseEvent? mode)
    {
        if (mode is null)
            _bigIcon.Sprite = _spriteDefault;

        mode?.GetEventPart<IconEventPart>()?.GetMainUIIconSprite(picture =>
        {
            if (mode == _currentEvent)
                _bigIcon.Sprite = picture;
        });
    }
}
