/*
 * Drives the dialogue window with taps and checks its end callback, its tap indicator and the
 * speaker's expression. ShowDialogText runs as a forgotten task, so the tests start it inside a
 * frame and then use Run to let it reach a line. ClickNext stands for the player's tap.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Routines;
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Story.Dialogue;
using Brambleshire.Game.Tests.Town.People;
using Brambleshire.Game.Town.Characters.Animation;

namespace Brambleshire.Game.Tests.Story;

public sealed class DialogWindowTests : PeopleTest
{
    private readonly DialogWindow _window;

    // The lines move the portraits only; the speech boxes are measured against the main canvas, which these tests do without.
    public DialogWindowTests()
    {
        _window = Assets.Load<Template>("story/dialogue/window").Instantiate<DialogWindow>();
        _window.dialogElements.Clear();
    }

    private Node Indicator => _window.Node.Find("TapToContinue")!;

    [Fact]
    public void ATextWithoutLinesEndsAtOnce()
    {
        var ended = 0;

        InFrame(() => _window.ShowDialogText([], isRight: false, () => ended++).Forget());

        Assert.Equal(1, ended);
    }

    [Fact]
    public void ATapWithNoLineOnShowHidesTheIndicatorUntilATapMovesTheDialogueOn()
    {
        // No dialogue is running, so this tap has nothing to move on. It still hides the
        // indicator, and waiting does not bring it back.
        _window.ClickNext();
        Run(3);
        Assert.False(Indicator.IsActive);

        // Two lines are needed, so that the tap leads to another line, for which the indicator
        // returns, and not to the end.
        InFrame(() => _window.ShowDialogText([Line("Happy"), Line("")], isRight: false, () => { }).Forget());
        Run(1);
        _window.ClickNext();
        Assert.False(Indicator.IsActive);
        Run(3);
        Assert.True(Indicator.IsActive);
    }

    [Fact]
    public void TheSpeakersExpressionEndsWithTheirLastLine()
    {
        var ended = 0;
        InFrame(() => _window.ShowDialogText([Line("Happy")], isRight: false, () => ended++).Forget());
        Run(1);
        var animator = _window.Node.Find("Stage/Left")!.Require<DialogCharactersRootElement>().CurrentTalkingCharacter!
            .Node.Require<HumanAnimatorController>().Animator;
        Assert.True(animator.GetBool("Happy"));

        // The only line is on show, so this tap ends the dialogue. The callback and the cleared
        // expression are checked with no frame in between.
        _window.ClickNext();

        Assert.Equal(1, ended);
        Assert.False(animator.GetBool("Happy"));
    }

    private static DialogueCharacterData Line(string expression) =>
        new() { characterName = "Revur", textKey = "P1Q1.a.1", animData = new PlayAnimData { animParamId = expression } };
}
