/*
 * Turns a content entry into a flat list of actions, in the order of its items. ReadItem reads an
 * item that is not text as one action. A text line is expanded into steps, by Conversation or by
 * the verbs, and each step is read in the same way, so a verb can be built from other verbs.
 */
using Brambleshire.Game.Story.Cutscenes.Actions;

namespace Brambleshire.Game.Story.Cutscenes.Scripts;

/// <summary>A cutscene's actions. Content writes each as <c>ClassName: { fields }</c>, or as a line that begins with a verb.</summary>
public sealed record CutsceneScript(IReadOnlyList<ActionX> Actions) : IAuthoredValue<CutsceneScript>
{
    public static CutsceneScript Read(Entry entry)
    {
        var verbs = Assets.Load<ScriptVerbs>(ScriptVerbs.ContentPath);
        var actions = new List<ActionX>();
        foreach (var item in entry.Items)
        {
            try
            {
                actions.AddRange(ReadItem(item, verbs));
            }
            catch (ContentException fault)
            {
                // A faulty item is reported and left out whole, and the items after it are still
                // read.
                ContentCheck.Report(fault);
            }
        }

        return new CutsceneScript(actions);
    }

    private static List<ActionX> ReadItem(Entry item, ScriptVerbs verbs)
    {
        if (!item.IsText)
            return [item.As<ActionX>()];

        var line = ScriptLine.Parse(item);
        var steps = line.Verb == Conversation.Verb ? Conversation.Expand(line) : verbs.Expand(line);
        List<ActionX> actions = [.. steps.SelectMany(step => ReadItem(step, verbs))];
        // Only the line's last action takes the final &; |= keeps a flag that the action already
        // had.
        actions[^1].DoNotWaitForFinish |= line.GoesOnMeanwhile;
        return actions;
    }
}
