/*
 * Checks how one line of a cutscene script expands into actions, and how a faulty line is
 * reported. Good lines go through CutsceneScript.Read, faulty ones straight through the verbs
 * loaded from content.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Game.Story.Cutscenes.Scripts;

namespace Brambleshire.Game.Tests.Story;

public sealed class ScriptTests : EngineTest
{
    private static readonly Place Somewhere = new("script.yaml", 1);

    [Theory]
    [InlineData("restore well", "PlaySoundAX ChangeBuildingSkinAX PauseAX")]
    [InlineData("walk Revur well_front, Pip well_side left &", "MoveManyCharactersAX&")]
    [InlineData(
        "talk P1Q6.a Pip +letter Revur/Happy",
        "OpenWindowAX ShowCharactersInDialogAX ShowTextInDialogAX ShowSpecialDialogElementAX ShowTextInDialogAX CloseWindowAX")]
    public void ALineStandsForItsActions(string line, string actions)
    {
        var script = CutsceneScript.Read(new Entry(Somewhere, line));

        // An action that is not waited for gets a "&" after its name, like the mark that ends the
        // script line. Two walkers on one line become a single action.
        var names = script.Actions.Select(action => action.GetType().Name + (action.DoNotWaitForFinish ? "&" : ""));
        Assert.Equal(actions, string.Join(' ', names));
    }

    [Theory]
    [InlineData("juggle Revur", "no verb 'juggle'")]
    [InlineData("walk Revur", "expected: walk who to")]
    [InlineData("restore well, inn", "takes one subject")]
    public void AWrongLineIsExplained(string line, string fault)
    {
        var verbs = Assets.Load<ScriptVerbs>(ScriptVerbs.ContentPath);

        // Only part of the message is compared, so the wording around the fault may change.
        Assert.Contains(fault, Assert.Throws<ContentException>(() => verbs.Expand(ScriptLine.Parse(new Entry(Somewhere, line)))).Message);
    }
}
