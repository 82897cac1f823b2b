using System.Collections;
using Brambleshire.Game.Story.Tutorial.PopUps;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Takes away what earlier steps have left up.</summary>
public sealed class HidePopUpAndMaskAction : TutorAction
{
    [Authored] private float _hideDuration = TutorPopup.UsualSeconds;

    protected override IEnumerator OnStart()
    {
        var mask = TutorWindow.MaskController;
        TutorWindow.TutorPopUp?.Hide(_hideDuration);
        mask.HideArrow();

        // At once, or a turn of the screen would bring the mask back, and the fade would never end.
        mask.MaskProperties = null;
        mask.Hide(_hideDuration, Finish);
        yield break;
    }
}
