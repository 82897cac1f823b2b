using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.Events.Windows;

/// <summary>What the windows of all events share: the data that they are opened with, and the pop-up with the rules.</summary>
public abstract class BaseEventWindow : BaseWindow
{
    [Authored] private Template? _tutorPopUpTemplate;

    /// <summary>Left out, the pop-up lies over the whole window.</summary>
    [Authored] private Node? _tutorPopUpRoot;

    private TutorEventPopUp? _spawnedTutorPopUp;

    public EventIncomingData? EventIncomingData => IncomingData as EventIncomingData;

    /// <summary>The event has opened the window by itself, at its start.</summary>
    protected bool IsFirstOpen => EventIncomingData is { IsFirstOpen: true };

    public virtual void OnInfoBClick() => ShowRules();

    public override void OnBackButtonClick()
    {
        if (_spawnedTutorPopUp is { IsShown: true })
            _spawnedTutorPopUp.Close();
        else
            base.OnBackButtonClick();
    }

    /// <summary>A turn of the screen plays the opening again. A resize that keeps the orientation is no turn.</summary>
    protected void ReplayOpeningOnTurn()
    {
        if (Status == Status.Opened && !WindowsController.Instance.OrientationManager.IsMereResize)
            AnimController.PlayOrSkip(GetOpenAnimName(), OnOpenAnimPlayed);
    }

    protected void ShowRules()
    {
        _spawnedTutorPopUp ??= _tutorPopUpTemplate?.Instantiate<TutorEventPopUp>(_tutorPopUpRoot ?? Node);
        _spawnedTutorPopUp?.Open();
    }

    protected override void OnOpen()
    {
    }
}

/// <summary>A window of one class of event, with its own class of data.</summary>
public abstract class BaseEventWindow<T, TEvent> : BaseEventWindow where T : EventIncomingData where TEvent : BaseEvent
{
    /// <summary>Null when an icon or the list has opened the window, as they give plain <see cref="EventIncomingData"/>.</summary>
    public T? Data => IncomingData as T;

    public TEvent Event => EventIncomingData?.Event as TEvent
        ?? throw new InvalidOperationException($"The window {WindowId} was opened without its event.");
}
