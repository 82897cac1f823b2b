using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Events.WinStreak;

/// <summary>Shows the steps of the streak, and how far the player has come.</summary>
public sealed class WSWindow : BaseEventWindow<WSWindowData, WinStreakEvent>
{
    [Authored] private WSElement[] _steps = [];

    /// <summary>The empty data keeps the plain lobby from taking up the event mode that was played last.</summary>
    public override void OnAccept()
    {
        WindowsController.Instance.OpenImmediate(WindowsConstants.PLAY_BINGO, new BingoPlayWindowData());
        base.OnAccept();
    }

    protected override void OnOpen()
    {
        Array.ForEach(_steps, step => step.Init(Event.Length));
        ShowRules();
    }
}

/// <summary>What the streak opens its window with.</summary>
public sealed class WSWindowData : EventIncomingData;
