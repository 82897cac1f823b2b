using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Events.WinStreak;

/// <summary>Shows the steps of the streak, and how far the player has come.</summary>
public sealed class WSWindow : BaseEventWindow<WSWindowData, WinStreakEvent>
{
    /// <summary>The steps, laid out for either orientation by the window's template.</summary>
    [Authored] private WSElement[] _spawnedItems = [];

    public override void OnAccept()
    {
        WindowsController.Instance.OpenImmediate(WindowsConstants.PLAY_BINGO);
        base.OnAccept();
    }

    /// <summary>Turning the screen plays the opening again, which ends as the first one did.</summary>
    public override void OnScreenOrientationChanged()
    {
        if (Status is Status.Opening or Status.Opened && WindowsManager?.OrientationManager.IsMereResize == false)
            AnimController?.OnPlayed(OnOpenAnimPlayed).Play(GetOpenAnimName());
    }

    protected override void OnOpen()
    {
        Array.ForEach(_spawnedItems, step => step.Init(Event.Length));
        ShowRules();
    }
}

/// <summary>What the streak opens its window with.</summary>
public sealed class WSWindowData : EventIncomingData;
