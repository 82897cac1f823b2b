/*
 * Shows the rewards at stake and the safe ones after a wolf, then hands the player's choice back
 * to the meadow. The meadow starts it through Show, which must set the meadow and the game before
 * opening, as OnOpen reads both. Continuing goes through the meadow's TryContinue, and giving up
 * opens the exit window. Either way, closing runs the callback that brings the meadow back.
 */
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Events.LuckySheep.Views;

/// <summary>The wolf has come: what would be lost, what is safe, and the choice to go on. It lives inside the main window.</summary>
public sealed class LuckySheepLoseWindow : BaseWindow
{
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private RewardList _fireproofRoot = null!;
    [Authored] private Node _exceptT = null!;
    [Authored] private Node _crossOut = null!;

    /// <summary>Fills the tray while nothing has been won yet, which would otherwise stand bare.</summary>
    [Authored] private Node _nothingYet = null!;
    [Authored] private Label _priceT = null!;
    [Authored] private Node _freeContinueView = null!;
    [Authored] private Node _paidContinueView = null!;
    [Authored] private Label _buttonLoseWindowGetText = null!;

    private LuckySheepWindow _meadow = null!;
    private LuckySheepGame _game = null!;
    /// <summary>
    /// Whether a free continue was on offer when the window opened. It is kept because TryContinue
    /// uses that up before the closing report is sent.
    /// </summary>
    private bool _isFreeContinueForAnalytics;

    /// <summary>
    /// A window that is closing no longer counts, so the meadow's OnDecline then handles leaving
    /// itself.
    /// </summary>
    public bool IsShown => Status is Status.Opening or Status.Opened;

    public void Show(LuckySheepWindow meadow, LuckySheepGame game, Action onClose)
    {
        (_meadow, _game) = (meadow, game);
        OnCreate(new IncomingData { onWindowClose = _ => onClose() });
        Open();
    }

    /// <summary>The meadow calls this when the screen turns, as this window is not the window manager's.</summary>
    public void ReplayOpening()
    {
        // While the window is opening, closing or closed, nothing is replayed.
        if (Status == Status.Opened)
            AnimController?.Play(GetOpenAnimName());
    }

    public override void OnAccept()
    {
        // A refused payment leaves the window open, so that the player can choose again.
        if (!_meadow.TryContinue("EventLoseContinuePlaying", "LushLoseTryContinue", AnalyticsConstants.LUSH_EVENT_PAY_CONTINUE))
            return;

        SendCloseAnalytics(pressClaimBtn: false);
        Close();
    }

    public override void OnDecline()
    {
        SendCloseAnalytics(pressClaimBtn: true);
        _meadow.AskToLeave();
        Close();
    }

    protected override void OnOpen()
    {
        var hasSafe = _game.FireproofRewards.Count > 0;
        _isFreeContinueForAnalytics = _meadow.Event.CanContinueFree();
        // This list holds everything won, the safe rewards included, and the second list repeats
        // the safe ones.
        _rewardsRoot.Show(_game.Rewards);
        _crossOut.SetActive(_game.Rewards.Count > 0);
        _nothingYet.SetActive(_game.Rewards.Count == 0);
        _fireproofRoot.Show(_game.FireproofRewards);
        _exceptT.SetActive(hasSafe);
        _priceT.SetAmount(_meadow.Event.ContinuePrice);
        _freeContinueView.SetActive(_isFreeContinueForAnalytics);
        _paidContinueView.SetActive(!_isFreeContinueForAnalytics);
        _buttonLoseWindowGetText.Key = hasSafe ? "LuckySheep.exit" : "Bingo.Quit";
    }

    private void SendCloseAnalytics(bool pressClaimBtn) =>
        Locator.GetService<AnalyticsController>().SendCustomEvent(AnalyticsConstants.LUSH_EVENT_CLOSE_LOSE_WINDOW, new()
        {
            ["round"] = _meadow.Event.CurrentRoundId,
            ["hasFireproofRewards"] = _game.FireproofRewards.Count > 0 ? 1 : 0,
            ["canContinueFree"] = _isFreeContinueForAnalytics ? 1 : 0,
            ["pressClaimBtn"] = pressClaimBtn ? 1 : 0,
            ["rewardsCount"] = _game.Rewards.Count,
        });
}
