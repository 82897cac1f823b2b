/*
 * Offers game modes on the HUD and starts the one on the big tile. Refresh picks the big tile's
 * event from the mode saved as last played and gives the remaining modes to the small tiles. A
 * click on the big tile then goes by _currentEvent, downloading the event's resources first if
 * they are missing, or opens plain bingo.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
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

    /// <summary>Null for plain bingo.</summary>
    private BaseEvent? _currentEvent;

    private static WindowsController Windows => WindowsController.Instance;

    /// <summary>
    /// This rests on the order of the enum: greenEnergy and every value after it count as event
    /// modes.
    /// </summary>
    private static bool IsEventMode(LogicAssistant.GameType gameType) => gameType >= LogicAssistant.GameType.greenEnergy;

    public void Refresh()
    {
        var player = Locator.GetService<SaveController>().UserState;
        var modes = Locator.GetService<EventsController>().GetSortedGameModeEvents();
        // With no modes at hand, the tiles and the saved mode stay as they were.
        if (modes.Count == 0)
            return;

        var lastPlayed = player.LastPlayedGameMode;
        _currentEvent = Locator.GetService<TutorController>().IsTutorPassed(BingoTutorId) && IsEventMode(lastPlayed)
            ? modes.Find(mode => mode is IBingoEvent bingo && bingo.BingoGameType == lastPlayed && mode.IsInProgress)
            : null;
        // The saved mode can no longer be offered, so it falls back to the default. That default
        // needs the bingo settings, hence the check for an instance.
        if (_currentEvent is null && BingoModule.HasInstance)
            player.LastPlayedGameMode = player.GetDefaultGameType(BingoModule.Instance.settingsDB);

        ShowBigTile(_currentEvent);
        // The big tile's mode must not appear twice. With modes A, B and C and B on the big tile,
        // the small ones get A and C, and a third would get null and hide itself.
        modes.Remove(_currentEvent!);
        foreach (var (index, tile) in _smallTiles.Index())
            tile.Show(modes.ElementAtOrDefault(index));
    }

    /// <summary>A mode that runs by the calendar does nothing between its runs; plain bingo opens its own lobby.</summary>
    public void OnBigIconClick()
    {
        if (_currentEvent is { } mode)
        {
            if (mode.IsShut)
                return;

            // The saved mode is read again, as it may have changed since Refresh; if it is plain
            // bingo by now, the click falls through to that lobby.
            if (IsEventMode(Locator.GetService<SaveController>().UserState.LastPlayedGameMode))
            {
                if (mode.IsAllResourcesLoaded())
                    OpenLobby(mode);
                else
                    Download(mode);
                return;
            }
        }

        Windows.OpenImmediate(WindowsConstants.PLAY_BINGO);
    }

    public void OnMoreBtnClick() => Windows.OpenImmediate(WindowsConstants.EVENTS);

    /// <summary>
    /// The cast holds because Refresh accepts only an IBingoEvent as the current event.
    /// </summary>
    private static void OpenLobby(BaseEvent mode) => Windows.Open(((IBingoEvent)mode).PlayBingoWindowId);

    /// <summary>
    /// If the download fails, accepting in the connection window runs the whole click again, with
    /// its checks made afresh.
    /// </summary>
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
            // The picture may arrive after a later Refresh has chosen another mode, and must not
            // then replace that mode's icon.
            if (mode == _currentEvent)
                _bigIcon.Sprite = picture;
        });
    }
}
