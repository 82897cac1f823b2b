/*
 * Plays the game by looking at the screen and tapping what it finds there, with no knowledge of
 * the story. Both commands make a new Follower and give MoveUntil a condition to stop on; each
 * pass makes one move, waits, and has TextWatch inspect the texts. A move is offered first to the
 * tutor's window, then to the topmost other window, and goes to the RoundPlayer only when neither
 * took a tap and a round is on.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Commands.Bingo;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Story;

/// <summary>A player who does what the screen asks, and nothing else.</summary>
public sealed class Follower(Play play)
{
    private const double SecondsToRead = 0.5;
    private const double LongestRoad = 1500;
    private const int GuidedRounds = 5;

    /// <summary>The button that goes on, in the windows that are not simply closed.</summary>
    private static readonly Dictionary<string, string> Answers = new()
    {
        ["PrivacyPolicy"] = "Accept",
        ["PlayVideo"] = "Skip",
        ["QuestImage"] = "Accept",
        [WindowsConstants.DIALOG] = "Accept",
        [WindowsConstants.CUSTOMIZATION] = "Accept",
        [WindowsConstants.BINGO_FINISH] = "Accept",
        [WindowsConstants.GET_GIFTS] = "Accept",
        [WindowsConstants.LEVEL_UP] = "Accept",
        [WindowsConstants.WEEKLYGIFTS] = "Accept",
        [WindowsConstants.BINGO_WAIT_FIELD] = "",
    };

    /// <summary>The same for the windows that a new player is led to, and then left in.</summary>
    private static readonly Dictionary<string, string> BeginnersAnswers = new()
    {
        [WindowsConstants.PLAY_BINGO] = "Play",
        [WindowsConstants.STORY_BOOK] = "Start",
    };

    private readonly RoundPlayer _roundPlayer = new(play);

    private static bool IsRoundOn => BingoModule.HasInstance && BingoModule.Instance.IsActive;

    /// <summary>
    /// With no save or user state the comparison is with null, which is false, so such a player is
    /// no beginner. Four games played still count as a beginner's, five do not.
    /// </summary>
    private static bool IsBeginner => Locator.FindService<SaveController>()?.FindUserState()?.ProfileBlock.BingoGamesPlayed < GuidedRounds;

    [Command("follow", "For so many seconds, taps what dialogues and the tutorial ask for, plays their rounds, and clears other windows.")]
    public static void Follow(Play play, double seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        new Follower(play).MoveUntil(() => Clock.UnscaledTime >= end);
    }

    /// <summary>
    /// The loop also ends on the deadline, on quitting and on a pause, so the check is judged once
    /// more afterwards to tell success from the rest.
    /// </summary>
    [Command("follow until", "Follows until the check holds.")]
    public static void FollowUntil(Play play, Check check)
    {
        var deadline = Clock.UnscaledTime + LongestRoad;
        new Follower(play).MoveUntil(() => check.Judge(play).Holds || Clock.UnscaledTime > deadline);
        if (!check.Judge(play).Holds)
            throw new PlayFailure($"The screen asks for nothing more, with these open: {string.Join(", ", OpenWindows.Ids)}.");
    }

    private void MoveUntil(Func<bool> isDone)
    {
        while (!play.HasQuit && !App.IsPaused && !isDone())
        {
            Move();
            play.Wait(SecondsToRead);
            TextWatch.Inspect();
        }
    }

    private void Move()
    {
        // Stops at the first step that returns true, so a pass makes one move at most and the next
        // one looks at the screen afresh.
        if (!AnswerTutor() && !AnswerWindow() && IsRoundOn)
            _roundPlayer.Move();
    }

    private bool AnswerTutor()
    {
        if (Locator.FindService<TutorController>()?.TutorWindow is not { } window)
            return false;

        // In a round, a hole that only shows has several numbers in it.
        if (window.MaskController.MaskProperties is not { } mask || (mask.onlyShow && IsRoundOn))
            return Tap(window.Node, "Accept");

        var hole = Screen.ToWindow(Screen.FromWorld(window.MaskController.maskImage.Node.WorldRect.Centre));
        // When the hole is meant to be tapped but something else lies on top of it there, the tap
        // would hit the wrong node. Returning false lets AnswerWindow deal with what may be in the
        // way.
        if (!mask.onlyShow && Reach.NodeAt(hole) != window.MaskController.maskImage.Node)
            return false;

        play.Hand.Tap(hole);
        return true;
    }

    private bool AnswerWindow()
    {
        if (OpenWindows.AreMoving || OpenWindows.All.LastOrDefault(window => window is not TutorWindow) is not { } top)
            return false;

        // The round's player knows when to stop asking for boosters.
        if (top.WindowId == WindowsConstants.BINGO_BUY_BOOSTER && IsRoundOn)
            return false;

        // For PLAY_BINGO a beginner gets "Play", while anyone else gets null and so the window is
        // closed. "Accept" is tried only if no "Close" could be tapped.
        var answer = Answers.GetValueOrDefault(top.WindowId) ?? (IsBeginner ? BeginnersAnswers.GetValueOrDefault(top.WindowId) : null);
        return answer is null ? Tap(top.Node, "Close") || Tap(top.Node, "Accept") : Tap(top.Node, answer);
    }

    /// <summary>
    /// Tries the ready nodes of that name in turn and stops at the first that takes the tap; false
    /// means that nothing was tapped.
    /// </summary>
    private bool Tap(Node root, string name) =>
        root.Subtree(includeInactive: false).Where(node => node.Name == name && Reach.IsReady(node)).ToList().Exists(play.Hand.TryTap);
}
