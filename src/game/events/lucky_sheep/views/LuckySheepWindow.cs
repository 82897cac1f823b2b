/*
 * Runs one game from opening to payout. OnOpen makes a new LuckySheepGame and builds the ladder; a
 * click on a haystack lets the game draw, and a routine then shows the result. A reward leads to
 * the next round or to the jackpot, while the wolf opens the lose window, which comes back through
 * TryContinue or AskToLeave. The game has banked a reward before its routine starts, so the
 * routine only brings the screen up to date, and _isProcessing blocks clicks and leaving
 * meanwhile.
 */
using System.Collections;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;
using Brambleshire.Game.Events.Windows;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Flights;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Events.LuckySheep.Views;

/// <summary>The lucky sheep's meadow: the ladder, the haystacks and what has been won so far.</summary>
public sealed class LuckySheepWindow : BaseEventWindow<EventIncomingData, LuckySheepEvent>
{
    private const string EndOfGame = "LushWindowRecRewards";
    private const float RevealSeconds = 1.2f;
    private const float WolfSeconds = 1;

    [Authored] private RateBoard _board = null!;
    [Authored] private HayUIElement[] _heys = [];
    [Authored] private Node _hayRoot = null!;
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private Label _mainRewardCountT = null!;
    [Authored] private Node _playPopup = null!;
    [Authored] private Label _playBText = null!;
    [Authored] private Node _countdownPopup = null!;
    [Authored] private Node _claimB = null!;
    [Authored] private Node _noWinnings = null!;
    [Authored] private LuckySheepLoseWindow _loseWindow = null!;
    [Authored] private Node _shipObj = null!;
    [Authored] private Node _wolfPosition = null!;
    [Authored] private Node _loseWBlockPosition = null!;
    [Authored] private Node _rateBottomElement = null!;
    [Authored] private Node _winningsPosition = null!;

    private LuckySheepGame _game = null!;
    private bool _isProcessing;

    public IReadOnlyList<HayUIElement> Heys => _heys;

    public Node HayRoot => _hayRoot;

    public Node RewardsRoot => _winningsPosition;

    public Node WolfPosition => _wolfPosition;

    public Node LoseWindowRoot => _loseWBlockPosition;

    public Node RateBoardBottomPosition => _rateBottomElement;

    public Node RateTopReward => _mainRewardCountT.Node;

    private static AnalyticsController Analytics => Locator.GetService<AnalyticsController>();

    public void OnStartGameBClick()
    {
        var price = Event.startPlayPrice;
        if (!Event.TryPay(price, $"EventStart_{price}", "LushWindowStart"))
            return;

        // From here on, leaving with nothing safe asks first, and quitting settles the game even
        // if no stack was opened.
        _game.IsPaid = true;
        _playPopup.SetActive(false);
        Analytics.SendCustomEvent(AnalyticsConstants.LUSH_EVENT_PAY_PLAYAGANE, new() { ["startPlayPrice"] = price });
    }

    public void OnBoxClick(HayUIElement hay)
    {
        if (_isProcessing)
            return;

        _isProcessing = true;
        var picked = Array.IndexOf(_heys, hay);
        // A null from Pick means the wolf. The round then stays where it was, so that TryContinue
        // can play it again.
        StartRoutine(_game.Pick(picked, _heys.Length) is { } shown ? Reveal(shown, picked) : MeetWolf(hay));
    }

    /// <summary>Plays the round again, for nothing if it can. False if the player is short of coins.</summary>
    public bool TryContinue(string triggerId, string bankSource, string paidEvent)
    {
        var price = Event.CanContinueFree() ? 0 : Event.ContinuePrice;
        if (price > 0 && !Event.TryPay(price, $"{triggerId}_{price}", bankSource))
            return false;

        // A free continue of a round that has a price is reported too, with continuePrice 0.
        if (Event.ContinuePrice > 0)
            Analytics.SendCustomEvent(paidEvent, new() { ["round"] = Event.CurrentRoundId, ["continuePrice"] = price });
        Event.UseUpFreeContinue();
        Refresh();
        return true;
    }

    /// <summary>
    /// Reveal also comes this way after a jackpot, when the earnings include the main reward.
    /// </summary>
    public void OnExitAfterLose()
    {
        Event.UseUpFreeContinue();
        Finish(EndOfGame);
    }

    /// <summary>The player stays.</summary>
    public override void OnAccept() => _countdownPopup.SetActive(false);

    public override void OnDecline()
    {
        // A pick that is being revealed is played out first: it may be the jackpot, or the wolf.
        if (_isProcessing)
            return;

        // The order matters. Winnings first bring up the countdown popup, and only a second
        // decline goes on: safe rewards are paid out, a paid game with none opens the exit window,
        // and a free one just closes.
        if (_loseWindow.IsShown)
            _loseWindow.OnDecline();
        else if (!_countdownPopup.IsActive && _game.Rewards.Count > 0)
            _countdownPopup.SetActive(true);
        else if (_game.FireproofRewards.Count > 0)
            Finish($"LushOnDeclineFirePrRew_{_game.FireproofRewards.Count}");
        else if (_game.IsPaid)
            AskToLeave();
        else
            Close();
    }

    public void AskToLeave()
    {
        _countdownPopup.SetActive(false);
        WindowsController.Instance.OpenImmediate(Event.exitWindowId, new EventIncomingData { Event = Event });
    }

    protected override void OnOpen()
    {
        // The game comes before the board, because its constructor puts the event's round back to
        // 1 and the rungs read that round as they are made.
        _game = new LuckySheepGame(Event);
        _board.Init(Event);
        _mainRewardCountT.SetAmount(Event.mainReward.Amount);
        _playBText.SetAmount(Event.startPlayPrice);
        _playPopup.SetActive(!Event.CanPlayFree());
        if (Event.CanPlayFree())
            Analytics.SendCustomEvent(AnalyticsConstants.LUSH_EVENT_START);
        Locator.GetService<TutorController>().TryStartTutor("lusht1");
    }

    /// <summary>Turning the screen plays the opening again, for the new shape, and so does the wolf's window inside.</summary>
    public override void OnScreenOrientationChanged()
    {
        if (WindowsManager?.OrientationManager.IsMereResize != false)
            return;

        ReplayOpenAnimation();
        _loseWindow.ReplayOpening();
    }

    protected override void OnQuitting()
    {
        // Finish closes the window after its own payout, so a closing one is left alone, as is a
        // game neither paid for nor begun.
        if (Status is Status.Closing or Status.Closed || !(_game.IsPaid || _game.HasPicked))
            return;

        // Grants at once, without the gifts window. Settling then drops the debt for the safe
        // rewards, which would otherwise be granted again at the next start, and the save comes
        // last to hold both changes.
        _game.Earnings.Receive(new BaseReceiveRewardData(ProductMotionTriggerType.Event_Lush, EndOfGame));
        _game.Settle();
        Event.ResetGame();
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }

    private static void Play(string sound, SoundPriority priority = SoundPriority.Low) =>
        Managers.AudioManager.PlayAudioClip(sound, SoundSourceListType.Meta, priority);

    private void Refresh()
    {
        Array.ForEach(_heys, hay => hay.ResetHay());
        _board.Show(Event.CurrentRoundId);
    }

    private IEnumerator Reveal(IReward?[] shown, int picked)
    {
        _claimB.SetActive(_game.FireproofRewards.Count > 0);
        Play("scene_object_appear");
        BaseRewardView? wonView = null;
        foreach (var (index, reward) in shown.Index())
        {
            // Pick also gives null when the round's rewards have run out, and such a stack shows
            // the wolf too.
            if (reward is null)
                _heys[index].ShowWolf();
            else if (_heys[index].ShowReward(reward) is { } view && index == picked)
                wonView = view;
        }

        yield return Wait.Seconds(RevealSeconds);
        if (wonView is not null)
            yield return FlyToPanel(wonView);

        // The panel is redrawn only after the landing. Until then it shows the old totals, and
        // FlyToPanel looks for its target among those views.
        _rewardsRoot.Show(_game.Rewards);
        _noWinnings.SetActive(_game.Rewards.Count == 0);
        _isProcessing = false;
        // Pick has already moved the round on, so reaching the last rung wins without a pick
        // there: with rounds 1 to 10, a reward in round 9 ends the game.
        if (!_game.IsWon)
        {
            Refresh();
            yield break;
        }

        OnExitAfterLose();
        Analytics.SendCustomEvent(AnalyticsConstants.LUSH_EVENT_FINISH);
    }

    /// <summary>
    /// Aims at the view that already holds a reward of this key, or at the panel itself if there is
    /// none: 20 coins fly to the 50 already there, which Reveal then redraws as 70. The wait ends
    /// only when the flight's callback has run.
    /// </summary>
    private Wait FlyToPanel(BaseRewardView won)
    {
        var key = LuckySheepGame.KeyOf(won.Reward);
        var target = _rewardsRoot.Views.FirstOrDefault(view => LuckySheepGame.KeyOf(view.Reward) == key)?.Node ?? _rewardsRoot.Node;
        var hasLanded = false;
        var flight = new FlyElement<Node, Node>(
            won.Node, target, copy => copy.SetParent(Node, keepWorldPlace: true), (copy, _) => copy.Destroy());
        FlyElementsController.Instance.Fly(flight, "default", 1, () =>
        {
            Play("ui_btn_ok");
            hasLanded = true;
        });
        return Wait.Until(() => hasLanded);
    }

    private IEnumerator MeetWolf(HayUIElement hay)
    {
        Play("ui_window_out");
        hay.ShowWolf();
        yield return Wait.Seconds(WolfSeconds);

        Play("WolfArr", SoundPriority.High);
        Play("sheep_aaa");
        ShowMeadow(false);
        _loseWindow.Show(this, _game, onClose: () => ShowMeadow(true));
        Locator.GetService<TutorController>().TryStartTutor("lusht2");
        // Cleared only once the lose window has been shown, so that a decline before then cannot
        // slip past it.
        _isProcessing = false;
    }

    private void ShowMeadow(bool show)
    {
        _shipObj.SetActive(show);
        _hayRoot.SetActive(show);
    }

    private void Finish(string triggerId)
    {
        // The earnings are taken before the reset because they depend on the event's round.
        // OweEarnings replaces the debt for the safe rewards with one for these earnings, which is
        // handed to the gifts window to settle. With no earnings that window is not opened.
        if (_game.Earnings is [_, ..] earnings)
        {
            var cause = new BaseReceiveRewardData(ProductMotionTriggerType.Event_Lush, triggerId);
            var gifts = new GetGiftsData { Rewards = earnings, ReceiveRewardData = cause };
            WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts.SettledBy(_game.OweEarnings()));
        }

        Event.ResetGame();
        Event.GetEventPart<IconEventPart>()?.RefreshIcon();
        Close();
    }
}
