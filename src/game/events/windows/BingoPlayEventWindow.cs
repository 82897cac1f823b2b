/*
 * Runs the lobby for the game type and event set on the window, and adds three things to the base
 * lobby: a connection check before a tournament, a way back to the events window on decline, and
 * the event's icon.
 */
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Icons;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Events.Windows;

/// <summary>The lobby of an event's own bingo mode.</summary>
public class BingoPlayEventWindow : BingoPlayWindow
{
    [Authored] private LogicAssistant.GameType _gameType;
    [Authored] private EventIconElement? _eventIconElement;
    [Authored] private string _eventId = null!;

    protected override LogicAssistant.GameType AskedGameType => _gameType;

    private bool IsTournament => _gameType is LogicAssistant.GameType.ballonFairTournament
        or LogicAssistant.GameType.billBoxTournament
        or LogicAssistant.GameType.ronaldAndCanoeTournament;

    public override void OnClickPlay()
    {
        // Offline, a tournament opens the connection window in place of the base's play step;
        // other modes skip the check.
        if (IsTournament && !Locator.GetService<ServerController>().IsNetworkReachableAndConnectedToServer())
            WindowsController.Instance.OpenImmediate(WindowsConstants.CONNECTION, new ConnectionIncomingData { showDeclineButton = true });
        else
            base.OnClickPlay();
    }

    public override void OnDecline()
    {
        base.OnDecline();
        WindowsController.Instance.OpenImmediate(WindowsConstants.EVENTS);
    }

    public override void OnFocus()
    {
        base.OnFocus();
        InitIcon();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        InitIcon();
    }

    /// <summary>
    /// Runs on open and on each focus; with no icon set or no event found under the id, nothing is
    /// changed.
    /// </summary>
    private void InitIcon()
    {
        if (_eventIconElement is not null && Locator.GetService<EventsController>().GetEvent(_eventId) is { } liveEvent)
            _eventIconElement.Init(liveEvent);
    }
}
