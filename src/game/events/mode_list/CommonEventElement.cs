/*
 * Draws one entry of the mode list and handles clicks on it. Init takes an event and sets the
 * picture, lock, countdown and content icons from its state; after that Update keeps only the
 * countdown current. A click leads to Enter, or to Download while the bundle is missing, and a
 * failed download can lead back to OnEventClicked. An entry that never got Init has no event, and
 * its click opens plain bingo.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Events.ModeList;

/// <summary>One mode in the list. Without an event it is plain bingo, and keeps the look of its template.</summary>
public sealed class CommonEventElement : Component
{
    [Authored] private Image _back = null!;
    [Authored] private Label _title = null!;
    [Authored] private Node _specialImage = null!;
    [Authored] private Node _lock = null!;
    [Authored] private Label _levelNeeded = null!;
    [Authored] private Node _infoBtnComponent = null!;
    [Authored] private Button _eventButton = null!;
    [Authored] private Node _dowloadViewElement = null!;
    [Authored] private Node _downloadIcon = null!;
    [Authored] private Node _countdown = null!;
    [Authored] private Label _timerT = null!;
    [Authored] private Node _unavailableView = null!;

    private BaseEvent? _event;
    private bool _isLocked;
    /// <summary>
    /// The seconds last handed to ShowCountdown. At zero or below the countdown is hidden and
    /// Update has nothing to do.
    /// </summary>
    private long _shownSeconds;

    private static WindowsController Windows => WindowsController.Instance;

    public void Init(BaseEvent mode, bool isSpecial)
    {
        _event = mode;
        Node.Name = mode.id;
        ShowPicture(mode.GetEventPart<IconEventPart>(), isSpecial);

        // Must be set before ShowContentState, which reads it. A player at level 5 is locked out
        // of a mode with MinLevel 8 unless access was purchased.
        _isLocked = !mode.IsEventReadyToPlay();
        _lock.SetActive(_isLocked);
        _levelNeeded.Text = $"{Texts.Get("Leaderboard.level")} {mode.MinLevel}";
        _eventButton.Interactable = !_isLocked;
        _specialImage.SetActive(mode.serverEventType == ServerEventType.gameModeDateTimeLimited);
        // Before the start the countdown stands in for this view: with 90 seconds to go it stays
        // hidden, and a tournament past its end shows it.
        _unavailableView.SetActive(!_isLocked && mode.IsShut && mode.SecondsToStart <= 0);
        ShowContentState(mode);
        ShowCountdown(mode.SecondsToStart);
    }

    public void OnEventClicked()
    {
        if (_event is null)
        {
            Windows.CloseWindow(WindowsConstants.EVENTS);
            Windows.OpenImmediate(WindowsConstants.PLAY_BINGO, new BingoPlayWindowData());
        }
        else if (!_isLocked && !_event.IsShut)
        {
            if (_event.IsAllResourcesLoaded())
                Enter(_event);
            else
                Download(_event);
        }
    }

    public void OnInfoButtonCliked()
    {
        if (_event is not { IsInProgress: true } || !_event.IsAllResourcesLoaded())
            return;

        _event.OpenEventWindow(immediately: true, new EventIncomingData { Event = _event });
        Windows.CloseWindow(WindowsConstants.EVENTS);
    }

    protected override void Update()
    {
        // The label is rewritten only when the second changes. On the step from 1 to 0
        // ShowCountdown hides the countdown and stores 0, so this test fails from then on.
        if (_shownSeconds > 0 && _event is { SecondsToStart: var seconds } && seconds != _shownSeconds)
            ShowCountdown(seconds);
    }

    /// <summary>The first visit in a run of the game shows the event's own window; later ones go straight to its lobby.</summary>
    private static void Enter(BaseEvent mode)
    {
        if (mode.IsUserStartEvent && mode is IBingoEvent bingo)
            bingo.OpenLobby();
        else
            mode.OpenEventWindow(immediately: true, new EventIncomingData { Event = mode });

        mode.IsUserStartEvent = true;
        Windows.CloseWindow(WindowsConstants.EVENTS);
    }

    private void Download(BaseEvent mode)
    {
        // The views change before the request, because DownloadResources calls back at once with
        // null when it finds no bundle, and the callback must have the last word on them.
        _downloadIcon.SetActive(false);
        _dowloadViewElement.SetActive(true);
        mode.DownloadResources(bundle =>
        {
            if (!this.Exists())
                return;

            _dowloadViewElement.SetActive(false);
            if (bundle is not null)
                return;

            _downloadIcon.SetActive(true);
            // Accepting repeats the whole click with its checks, so a mode that has shut in the
            // meantime is not entered.
            Windows.OpenImmediate(
                WindowsConstants.CONNECTION, new ConnectionIncomingData { showDeclineButton = true, onAcceptAction = OnEventClicked });
        });
    }

    private void ShowPicture(IconEventPart? look, bool isSpecial)
    {
        if (look is null)
            return;

        _title.SetKey(look.TitleKey);
        if (isSpecial)
            look.GetIconVerticalSprite(SetPicture);
        else
            look.GetIconHorizontalSprite(SetPicture);
    }

    private void SetPicture(Sprite? picture)
    {
        if (this.Exists())
            _back.Sprite = picture;
    }

    private void ShowContentState(BaseEvent mode)
    {
        // A locked mode shows neither icon; an unlocked one shows exactly one of the two.
        var isLoaded = mode.IsAllResourcesLoaded();
        _infoBtnComponent.SetActive(!_isLocked && isLoaded);
        _downloadIcon.SetActive(!_isLocked && !isLoaded);
    }

    private void ShowCountdown(long seconds)
    {
        _shownSeconds = seconds;
        _countdown.SetActive(seconds > 0);
        if (seconds > 0)
            _timerT.Text = TextUtils.SecondsToTextLocalized(seconds);
    }
}
