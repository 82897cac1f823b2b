/*
 * Counts down to the next battle in one of two ways, chosen each frame. While bingos are left in
 * the running battle, the title shows them and a long loss of connection is watched for; once none
 * are left, NextBattleInfo supplies the seconds. Begin subscribes to the news that feeds both, and
 * disabling unsubscribes. Either way can end in GiveUp, which stops the join as failed.
 */
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Joining;
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Waiting;

/// <summary>The waiting room's clock. It gives the online battle up when that is overdue, or the socket stays closed.</summary>
public sealed class WaitCountdown : Component
{
    private const float UnknownTime = 999;
    /// <summary>
    /// Times above this leave the label blank, so UnknownTime, at 999, is not shown as a number.
    /// </summary>
    private const int LongestShownTime = 990;
    private const int LastSecondToLeave = 2;
    private const int OverdueSeconds = -3;
    private const float LongestOutage = 30;

    [Authored] private Label _title = null!;
    [Authored] private Label _timeLeft = null!;
    [Authored] private Node _bingoLeftTxt = null!;
    [Authored] private Button[] _declineButtons = [];
    [Authored] private ClipPlayer _beat = null!;

    private const int FastStartBalls = 4;

    /// <summary>Balls left in the running battle, as last reported. It outlives the room, so a new opening starts from it.</summary>
    private static int _numbersLeft = -1;

    private readonly NextBattleInfo _next;
    private double? _closedSince;
    private int _shownBingos;

    /// <summary>The room has given the online battle up, and counts no more.</summary>
    private bool _timeStop;

    /// <summary>
    /// A static field outlives each component, so the reset of the frame loop has to put it back to
    /// -1, meaning nothing reported.
    /// </summary>
    static WaitCountdown() => FrameLoop.Resetting += () => _numbersLeft = -1;

    public WaitCountdown() =>
        _next = new NextBattleInfo(nameof(BingoWaitWindow), OnNews) { BingoLeft = NextBattleTexts.FirstGuess, TimeLeft = UnknownTime };

    private static BingoModule Module => BingoModule.Instance;

    public void Begin(LogicAssistant.GameType gameType)
    {
        _title.Text = NextBattleTexts.InSeconds(NextBattleTexts.FirstGuess);
        _next.Subscribe(Module.wserver, gameType);
    }

    public void UpdateBingoLeft(int bingoLeft)
    {
        (_next.BingoLeft, _shownBingos) = (bingoLeft, 0);
        // The 0 stored above differs from any positive count, which makes WaitForRunningBattle
        // write its title again, even for an unchanged number.
        _timeLeft.SetNumber(bingoLeft);
    }

    protected override void OnDisabled() => _next.Unsubscribe();

    protected override void Update()
    {
        // With 0 to 4 balls left the clock holds still, and the checks for giving up rest too. At
        // 5, or at -1 when nothing is known, it runs.
        if (_timeStop || _numbersLeft is >= 0 and <= FastStartBalls)
            return;

        if (_next.BingoLeft > 0)
            WaitForRunningBattle();
        else if (_next.Tick(Clock.DeltaTime, out var seconds))
            ShowSeconds(seconds);
    }

    private void OnNews(ConnectToBattleResponse news)
    {
        DebugLogAdvanced.Log($"{news.gt} {news.nl} {news.bl} {news.tls}", DebugLogType.Info);
        // A negative number means that this piece of news does not carry the value, so the last
        // one stands.
        if (news.nl >= 0)
            _title.Text = NextBattleTexts.InBalls(_numbersLeft = news.nl);
        if (news.bl >= 0)
            UpdateBingoLeft(news.bl);
    }

    private void WaitForRunningBattle()
    {
        if (_shownBingos != _next.BingoLeft)
            _title.Text = NextBattleTexts.InBingos(_shownBingos = _next.BingoLeft);

        // Keeps the moment the outage began and forgets it on reconnecting. Closed at 100, it
        // gives up just after 130. While connected the difference is null, and a comparison with
        // null is false.
        _closedSince = Module.IsConnected() ? null : _closedSince ?? Clock.Time;
        if (Clock.Time - _closedSince > LongestOutage)
            GiveUp();
    }

    private void ShowSeconds(int seconds)
    {
        var shown = Math.Max(seconds, 0);
        _bingoLeftTxt.SetActive(false);
        _timeLeft.Text = seconds <= LongestShownTime ? shown.ToString() : "";
        _title.Text = NextBattleTexts.InSeconds(shown);
        if (shown > 0)
            _beat.Play("beat");

        // From 1 second on the player can no longer leave.
        if (seconds < LastSecondToLeave)
            foreach (var button in _declineButtons)
                button.Interactable = false;
        // The label stops at 0 while the real value runs on: -3 still waits, -4 gives up.
        if (seconds < OverdueSeconds)
            GiveUp();
    }

    private void GiveUp()
    {
        // Set first, so that Update does not stop the join again on later frames.
        _timeStop = true;
        Module.StopJoin(ConnectToBattleResult.Failed);
    }
}
