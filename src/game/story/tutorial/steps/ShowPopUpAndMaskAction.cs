/*
 * Runs a ShowPopUpAction and then a ShowMaskAction as children on the same tutor window, and ends
 * on the mask's taps. The children are created anew on each start, and OnStop passes the stop on
 * to them.
 */
using System.Collections;
using Brambleshire.Game.Story.Tutorial.Masks;
using Brambleshire.Game.Story.Tutorial.PopUps;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Says something about a target. The mask decides which tap ends the step.</summary>
public sealed class ShowPopUpAndMaskAction : TutorAction, ICheckable
{
    public TutorPopUpProperties popUpProperties = null!;
    public TutorMaskProperties maskSettings = null!;

    private ShowPopUpAction? _showPopUpAction;
    private ShowMaskAction? _showMaskAction;

    /// <summary>
    /// Checked with this step's own timer, as a mask that no tap ends is acceptable when the timer
    /// does it.
    /// </summary>
    public IEnumerable<string> Faults() => new ShowMaskAction { maskSettings = maskSettings, autoSkipTimer = autoSkipTimer }.Faults();

    protected override IEnumerator OnStart()
    {
        popUpProperties.ForceStop = true;
        _showPopUpAction = new ShowPopUpAction { TutorWindow = TutorWindow, popUpProperties = popUpProperties };
        var mask = _showMaskAction = new ShowMaskAction { TutorWindow = TutorWindow, maskSettings = maskSettings };
        yield return _showPopUpAction.StartRoutine();
        yield return mask.StartRoutine();
        // The mask has already finished if it is onlyShow or its target is lost, and then there is
        // no tap to wait for.
        if (!mask.isRunning)
        {
            Finish();
            yield break;
        }

        // The mask's own handlers end only the child, so this step adds its Finish to the same
        // taps.
        if (maskSettings.enableMaskImageInteract)
            TutorWindow.MaskController.maskB.OnClick.Add(Finish);
        if (maskSettings.enableBGInteract)
            TutorWindow.MaskController.backgroundB.OnClick.Add(Finish);
    }

    protected override void OnStop(bool byTimer)
    {
        // Leaves the popup up together with the mask.
        if (maskSettings.onlyShow)
            return;

        _showPopUpAction?.Stop(byTimer);
        _showMaskAction?.Stop(byTimer);
    }
}
