/*
 * Taps through dialogues and quests, and opens the story book to start them. The commands differ
 * in what they wait for at first and in when they stop; the tapping itself is left to AnswerUntil,
 * which presses "Accept" in the windows where a quest waits. PlayQuests chains the others: it
 * opens the book, starts a quest and finishes it, once for each quest asked for.
 */
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Story;

/// <summary>Reading dialogues and playing quests, by taps.</summary>
public static class QuestCommands
{
    private const double LongestQuest = 240;
    private const double SecondsToStart = 10;
    private const double SecondsBetweenTaps = 0.5;

    /// <summary>The windows in which a quest waits for the player's main button.</summary>
    private static readonly string[] Prompts = [WindowsConstants.DIALOG, WindowsConstants.CUSTOMIZATION, "QuestImage"];

    private static QuestsController Quests => Locator.GetService<QuestsController>();

    [Command("dialogue", "Waits for a dialogue, and taps through it.")]
    public static void Dialogue(Play play)
    {
        play.Do($"until window {WindowsConstants.DIALOG} {LongestQuest}");
        AnswerUntil(play, () => !OpenWindows.Ids.Contains(WindowsConstants.DIALOG));
    }

    [Command("act until", "Taps through the playing quest until the check holds.")]
    public static void ActUntil(Play play, Check check) => AnswerUntil(play, () => check.Judge(play).Holds);

    [Command("finish quest", "Waits for a quest to start, and taps through it, taking the first skin on offer.")]
    public static void FinishQuest(Play play)
    {
        // Without this wait, a quest that is slow to start would look like one already finished,
        // and the loop below would end at once.
        if (!play.WaitFor(() => Quests.IsPlayingNow, SecondsToStart))
            throw new PlayFailure("No quest has started.");

        AnswerUntil(play, () => !Quests.IsPlayingNow);
        OpenWindows.AwaitRest(play);
    }

    [Command("open book", "Opens the story book from the town, and takes the chests that are due.")]
    public static void OpenBook(Play play)
    {
        play.Do("tap Story");
        // Each time five seconds pass without the "QuestsTab" control, chests are taken to stand
        // in the way: the gifts window is awaited and accepted until the story book is open, and
        // then the tab is looked for again.
        while (!play.WaitFor(() => Reach.Controls().Any(tap => tap.Node.Name == "QuestsTab"), SecondsToStart / 2))
        {
            play.Do($"until window {WindowsConstants.GET_GIFTS}");
            AnswerUntil(play, () => OpenWindows.Ids.Contains(WindowsConstants.STORY_BOOK), WindowsConstants.GET_GIFTS);
        }
    }

    [Command("quests", "Plays so many quests from the story book, each time the first on offer.")]
    public static void PlayQuests(Play play, int count)
    {
        // The book is opened anew for each quest. A count of zero or less plays none.
        for (; count > 0; count--)
        {
            OpenBook(play);
            play.Do("tap QuestList/Start");
            FinishQuest(play);
        }
    }

    /// <summary>
    /// An unknown quest has a null status, which is compared as the text "null" and raises no
    /// failure.
    /// </summary>
    [Check("quest", "Compares a quest's state, as in: quest P1Q2 = Complete.")]
    public static Verdict QuestState(Play play, string id, Comparison wanted) => wanted.Judge(Quests.GetQuestByName(id)?.Status);

    /// <summary>
    /// Taps "Accept" about twice a second until isDone holds, and fails after LongestQuest. The
    /// condition is tested before the first tap, so nothing is tapped if it already holds. Only the
    /// last open window counts: if it is neither a prompt nor alsoIn, the loop taps nothing and
    /// waits for it to go.
    /// </summary>
    private static void AnswerUntil(Play play, Func<bool> isDone, string? alsoIn = null)
    {
        var deadline = Clock.UnscaledTime + LongestQuest;
        while (!play.WaitFor(isDone, SecondsBetweenTaps))
        {
            if (Clock.UnscaledTime > deadline)
                throw new PlayFailure($"The story has stalled, with these open: {string.Join(", ", OpenWindows.Ids)}.");

            var isAsked = OpenWindows.Ids.LastOrDefault() is { } top && (top == alsoIn || Prompts.Contains(top));
            // The result of the tap is ignored, as a tap that fails is tried again on the next
            // pass.
            if (isAsked && Reach.Controls().FirstOrDefault(tap => tap.Node.Name == "Accept").Node is { } button)
                play.Hand.TryTap(button);
        }
    }
}
