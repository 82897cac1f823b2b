/*
 * Checks that the tutorial pop-up grows in from nothing on its first words and is not shrunk again
 * for later ones.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Story.Tutorial.PopUps;

namespace Brambleshire.Game.Tests.Story;

public sealed class TutorPopupTests : EngineTest
{
    [Fact]
    public void APopUpComesInFromNothingAndStaysWholeForTheNextWords()
    {
        var popUp = Assets.Load<Template>("story/tutorial/pop_up").Instantiate<TutorPopup>();
        var root = popUp.Node.Find("Root")!;
        Assert.Equal(0, root.Scale.X);

        popUp.Init(Words());
        Pass(1);
        Assert.Equal(1, root.Scale.X, 3);

        // The pop-up is already whole. One step later its scale must still be 1, which fails if a
        // second Init restarts the entrance from 0.
        popUp.Init(Words());
        Step();
        Assert.Equal(1, root.Scale.X, 3);
    }

    private static TutorPopUpProperties Words()
    {
        var place = new RectTrProperties { size = new Vector2(600, 280) };
        return new TutorPopUpProperties { textKey = "Character.Revur", properties = place, verticalProperties = place };
    }
}
