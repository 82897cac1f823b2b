/*
 * Shows the tutor's popup and ends on a tap on its background. Stopping clears all the listeners
 * of that background, not just this step's Finish, and fades out the popup if there is one.
 */
using System.Collections;
using Brambleshire.Game.Story.Tutorial.PopUps;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Says something, and waits for a tap anywhere.</summary>
public sealed class ShowPopUpAction : TutorAction
{
    public TutorPopUpProperties popUpProperties = null!;

    protected override IEnumerator OnStart()
    {
        TutorWindow.ShowPopUp(popUpProperties).backgroundB.OnClick.Add(Finish);
        yield break;
    }

    protected override void OnStop(bool byTimer)
    {
        TutorWindow.TutorPopUp?.backgroundB.OnClick.Clear();
        TutorWindow.TutorPopUp?.Hide(TutorPopup.UsualSeconds);
    }
}
