/*
 * Opens the mode's bingo window and closes itself when accepted. On its first opening it also
 * shows the rules without being asked, unless a subclass turns ShowsRulesAtFirstOpen off.
 */
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.EventModes.Common.Shell;

/// <summary>Explains a mode's mini-game. Its help button shows the rules of the mode's rounds.</summary>
public class MiniGameInfoWindow<TEvent> : BaseEventWindow<EventIncomingData, TEvent> where TEvent : BaseEvent, IBingoEvent
{
    protected virtual bool ShowsRulesAtFirstOpen => true;

    public override void OnAccept()
    {
        WindowsController.Instance.OpenImmediate(Event.PlayBingoWindowId);
        Close();
    }

    public override void OnScreenOrientationChanged() => ReplayOpeningOnTurn();

    protected override void OnOpen()
    {
        if (IsFirstOpen && ShowsRulesAtFirstOpen)
            ShowRules();
        this.RefreshOrientation();
    }
}
