using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.EventModes.Common.Shell;

/// <summary>The main window of a mode with a mini-game. It stays open while an interaction plays.</summary>
public class MiniGameWindow<TEvent> : BaseEventWindow<EventIncomingData, TEvent> where TEvent : BaseEvent, IMiniGameModeEvent
{
    [Authored] protected MiniGameController Controller { get; private set; } = null!;

    /// <summary>The window can be neither closed nor left for the lobby.</summary>
    protected virtual bool IsBusy => Controller.Interacting;

    public override void OnAccept()
    {
        if (IsBusy)
            return;

        WindowsController.Instance.OpenImmediate(Event.PlayBingoWindowId);
        Close();
    }

    public override void Close()
    {
        if (!IsBusy)
            base.Close();
    }

    public override void OnInfoBClick() =>
        WindowsController.Instance.OpenImmediate(Event.InfoWindowId, new EventIncomingData { Event = Event });

    protected override void OnOpen() => Controller.Init(Event);

    protected override void OnOpenAnimPlayed()
    {
        base.OnOpenAnimPlayed();

        // The game may have been quit between the last points and their payment.
        if (!Controller.Interacting)
            Controller.TryFinishMiniGame();
    }
}
