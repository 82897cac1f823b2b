using Brambleshire.Engine.Content;
using Brambleshire.Engine.Routines;
using Brambleshire.Game.Story.Dialogue;

namespace Brambleshire.Game.Tests.Story;

public sealed class DialogWindowTests : EngineTest
{
    [Fact]
    public void ATextWithoutLinesEndsAtOnce()
    {
        var window = Assets.Load<Template>("story/dialogue/window").Instantiate<DialogWindow>();
        var ended = 0;

        InFrame(() => window.ShowDialogText([], isRight: false, () => ended++).Forget());

        Assert.Equal(1, ended);
    }
}
