/*
 * Gives a player who is leaving one more chance to play on, and leaves the charging and the
 * granting to the meadow behind it. Accepting closes this window only once the meadow has let the
 * round go on. Declining closes it and has the meadow end the game.
 */
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Events.LuckySheep.Views;

/// <summary>Reminds a player who is about to give up of the jackpot.</summary>
public sealed class LuckySheepExitWindow : BaseEventWindow<EventIncomingData, LuckySheepEvent>
{
    [Authored] private Label _mainRewardCountT = null!;
    [Authored] private Label _toContinuePrice = null!;
    [Authored] private Node _coinsIcon = null!;

    private LuckySheepWindow? Meadow => WindowsController.Instance.GetWindowById<LuckySheepWindow>(Event.windowId);

    public override void OnAccept()
    {
        // Only a refused payment keeps the window open. With no meadow the call gives null, which
        // is not false, so the window closes.
        if (Meadow?.TryContinue("EventExitContinuePlaying", "LushExitTryContinue",
            AnalyticsConstants.LUSH_EVENT_PAY_IN_EXIT_WINDOW) == false)
            return;

        SendCloseAnalytics(pressExitBtn: false);
        Close();
    }

    public override void OnDecline()
    {
        // Sent before the meadow ends the game, as the report reads the event's current round and
        // the meadow then resets the event.
        SendCloseAnalytics(pressExitBtn: true);
        Close();
        Meadow?.OnExitAfterLose();
    }

    protected override void OnOpen()
    {
        var costsCoins = Event.ContinuePrice > 0;
        _mainRewardCountT.SetAmount(Event.mainReward.Amount);
        _coinsIcon.SetActive(costsCoins);
        if (costsCoins)
            _toContinuePrice.SetAmount(Event.ContinuePrice);
        else
            _toContinuePrice.Key = "LuckySheep.stay";
    }

    private void SendCloseAnalytics(bool pressExitBtn) => Locator.GetService<AnalyticsController>().SendCustomEvent(
        AnalyticsConstants.LUSH_EVENT_CLOSE_EXIT_WINDOW,
            new() { ["round"] = Event.CurrentRoundId, ["pressExitBtn"] = pressExitBtn ? 1 : 0 });
}
