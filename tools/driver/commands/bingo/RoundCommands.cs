/*
 * Starts, plays, rigs and inspects bingo rounds for a script. Commands that need a running round
 * go through AwaitStart, and those that play one pass a RoundPlayer to PlayUntil, which moves it
 * until a condition holds. Rounds chains the lobby, Round and Collect. The checks read the
 * module's live state, and those about a single card go through View, which turns the script's
 * card number into a list index.
 */
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Bingo;

/// <summary>Playing a round, well or badly, and looking at its cards. Cards count from 1; rows and columns from 0.</summary>
public static class RoundCommands
{
    private const double SecondsToStart = 60;
    /// <summary>
    /// This limit and the one for collecting are added to Clock.UnscaledTime to make deadlines,
    /// whereas the limit for starting goes to play.WaitFor.
    /// </summary>
    private const double LongestRound = 900;
    private const double SecondsToCollect = 120;
    private const double SecondsBetweenWindows = 1;

    /// <summary>
    /// Collect presses Accept in these windows only; any other window on top gets Close.
    /// </summary>
    private static readonly string[] RewardWindows = [WindowsConstants.BINGO_FINISH, WindowsConstants.GET_GIFTS, WindowsConstants.LEVEL_UP];

    private static BingoModule Module => BingoModule.Instance;

    /// <summary>
    /// HasInstance is asked first, so that Module is not touched before there is one.
    /// </summary>
    private static bool IsRoundOn => BingoModule.HasInstance && Module.IsActive;

    [Command("round", "Waits for the round to start, and plays it by taps until its results show. It buys nothing.")]
    public static void Round(Play play)
    {
        AwaitStart(play);
        // The results window ends the play even if the module is still active. A round that is
        // over counts as success here, because PlayUntil asks this condition before it looks for
        // failures.
        PlayUntil(new RoundPlayer(play), play, () => !IsRoundOn || OpenWindows.Ids.Contains(WindowsConstants.BINGO_FINISH));
        OpenWindows.AwaitRest(play);
    }

    [Command("rounds", "Plays so many rounds, from the town through the lobby and back.")]
    public static void Rounds(Play play, int count)
    {
        for (; count > 0; count--)
        {
            // The two taps share a name but not a place: the first opens the lobby window, and the
            // second, once that window is there, starts the round.
            play.Do("tap Play");
            play.Do("until window PlayBingo");
            play.Do("tap Play");
            Round(play);
            Collect(play);
        }
    }

    [Command("collect", "Taps through the results and the windows that follow them, back to the town.")]
    public static void Collect(Play play)
    {
        var deadline = Clock.UnscaledTime + SecondsToCollect;
        // Leaves the loop only after a full second with no round, no window and none moving, so a
        // shorter gap between two windows does not pass for the town.
        while (play.WaitFor(() => IsRoundOn || OpenWindows.All.Any() || OpenWindows.AreMoving, SecondsBetweenWindows))
        {
            if (Clock.UnscaledTime > deadline)
                throw new PlayFailure($"The way back to the town is blocked by: {string.Join(", ", OpenWindows.Ids)}.");

            // The main button of any other window might spend something.
            var button = OpenWindows.Ids.LastOrDefault() is { } id && RewardWindows.Contains(id) ? "Accept" : "Close";
            // When no such control is in reach the default has a null Node, and nothing is tapped.
            // The loop then waits and looks again until the deadline.
            if (Reach.Controls().FirstOrDefault(tap => tap.Node.Name == button).Node is { } node)
                play.Hand.TryTap(node);
            play.Wait(SecondsBetweenWindows);
        }
    }

    [Command("deal", "Starts a round without the lobby, and waits for its cards, as in: deal 4 defaultSenior.")]
    public static void Deal(Play play, int cards, LogicAssistant.GameType gameType)
    {
        // Posted to the frame loop and not called here; AwaitStart then lets the game run until
        // the round is there.
        FrameLoop.Post(() => Module.Play(new BingoModule.PlayBingoArgs { countCards = cards, gameType = gameType }));
        AwaitStart(play);
    }

    [Command("daub until", "Daubs the called numbers, claiming nothing, until a check holds.")]
    public static void DaubUntil(Play play, Check check)
    {
        AwaitStart(play);
        // Unlike in Round, a round that ends before the check holds is a failure, which PlayUntil
        // reports as having ended first.
        PlayUntil(new RoundPlayer(play) { PlaysToWin = false }, play, () => check.Judge(play).Holds);
    }

    [Command("misdaub", "Taps a number on a card that has not been called.")]
    public static void Misdaub(Play play, int card)
    {
        var called = Module.logicAssistant.generatedNumbers;
        // Any stops at the first cell that takes the tap, so at most one number is misdaubed; a
        // cell that cannot be tapped gives way to the next.
        if (!View(card).Cells.Where(cell => !cell.selected && !called.Contains(cell.number)).Any(cell => play.Hand.TryTap(cell.Node)))
            throw new PlayFailure($"No uncalled number of card {card} can be tapped.");
    }

    [Command("photo chance", "Sets the chance, in per cent, that a round offers a part of a story photo.")]
    public static void PhotoChance(Play play, int percent) => Module.settingsDB.difficulties.ForEach(row => row.storyPhotoChance = percent);

    [Command("lock seconds", "Sets how long a wrong daub locks a card.")]
    public static void LockSeconds(Play play, int seconds) => Module.settingsDB.badClickNumberTime = seconds;

    [Command("rig", "Makes the numbers of a card's column, row, diagonal or corners the next balls, as in: rig 1 row 2.")]
    public static void Rig(Play play, int card, BingoLine.LineKind kind, int index)
    {
        AwaitStart(play);
        var (numbers, queue) = (View(card).card.numbers, Module.Battle.bb);
        // The index counts from 0 among the lines of this kind, in the order of BingoLine.All; one
        // past the last throws.
        foreach (var cell in BingoLine.All.Where(line => line.Kind == kind).ElementAt(index).Cells)
        {
            // Only numbers still in the queue move. Each goes to the very front, so a row of 3, 18
            // and 33 is called as 33, 18, 3.
            if (queue.Remove(numbers[cell.X, cell.Y]))
                queue.Insert(0, numbers[cell.X, cell.Y]);
        }
    }

    [Check("card", "Compares a card's status: inGame, Won, BadCall or BadClick.")]
    public static Verdict Status(Play play, int card, Comparison wanted) => wanted.Judge(View(card).card.status);

    [Check("lines", "Compares the number of a card's complete lines.")]
    public static Verdict Lines(Play play, int card, Comparison wanted) => wanted.Judge(View(card).Combinations);

    [Check("daubs", "Compares the number of a card's daubed cells, its free one among them.")]
    public static Verdict Daubs(Play play, int card, Comparison wanted) => wanted.Judge(View(card).card.selected.Count);

    /// <summary>
    /// Outside a round this reads 0 and does not fail, unlike the checks on a single card.
    /// </summary>
    [Check("balls", "Compares the number of balls called in the round.")]
    public static Verdict Balls(Play play, Comparison wanted) => wanted.Judge(IsRoundOn ? Module.logicAssistant.generatedNumbers.Count : 0);

    /// <summary>
    /// Counts cells, not numbers: a called number left open on two cards adds 2. A cell without a
    /// chip counts as undaubed, as does one whose chip is inactive.
    /// </summary>
    [Check("undaubed", "Compares the number of called numbers that show no daub, on all cards.")]
    public static Verdict Undaubed(Play play, Comparison wanted) => wanted.Judge(Module.Field.cardViews
        .SelectMany(view => view.Cells)
        .Count(cell => Module.logicAssistant.generatedNumbers.Contains(cell.number) && cell.chip?.IsActive != true));

    /// <summary>
    /// Card 1 is at index 0. A card number of 0, one past the last card, or no round at all gives
    /// null and so the same failure.
    /// </summary>
    private static CardView View(int card) =>
        (IsRoundOn ? Module.Field.cardViews.ElementAtOrDefault(card - 1) : null) ?? throw new PlayFailure($"There is no card {card}.");

    /// <summary>Until the cards lie ready, with whatever the boosters put on them first.</summary>
    private static void AwaitStart(Play play)
    {
        if (!play.WaitFor(() => IsRoundOn && HasBegun(), SecondsToStart))
            throw new PlayFailure("No round starts.");

        // One card view is enough. Any status other than InGame also ends the wait, even with no
        // cards, so callers that need a card still rely on View to fail.
        static bool HasBegun() => Module.Field.cardViews.Count > 0 || Module.logicAssistant.gameStatus != LogicAssistant.GameStatus.InGame;
    }

    private static void PlayUntil(RoundPlayer player, Play play, Func<bool> isDone)
    {
        var deadline = Clock.UnscaledTime + LongestRound;
        while (!isDone())
        {
            // Reached only while the condition is unmet. A round still on means a timeout or a
            // game that has quit; otherwise the round stopped too early.
            if (!IsRoundOn || play.HasQuit || Clock.UnscaledTime > deadline)
                throw new PlayFailure(IsRoundOn ? "The round does not end." : "The round has ended first.");

            // Each move ends with a wait of 0.2 seconds, so the game runs on and the deadline
            // comes nearer even when there was nothing to tap.
            player.Move();
            TextWatch.Inspect();
        }
    }
}
