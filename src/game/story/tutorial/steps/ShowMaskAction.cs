/*
 * Frames a target with the tutor window's mask, with an arrow if one is set, and ends on a tap on
 * the hole or the background, as the settings allow. OnStart looks up the target, sets up the mask
 * and then either finishes at once (onlyShow) or goes on to ListenToTaps. OnStop clears the tap
 * handlers and, unless onlyShow is set, takes away mask and arrow.
 */
using System.Collections;
using Brambleshire.Game.Story.Tutorial.Masks;
using Brambleshire.Game.Story.Tutorial.PopUps;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Shades all but a target, and waits for a tap.</summary>
public sealed class ShowMaskAction : TutorAction, ICheckable
{
    public TutorMaskProperties maskSettings = null!;

    /// <summary>The click events of the mask's hole and of its background, while the step listens to them.</summary>
    private Callback? onMaskBClick;
    private Callback? onBackgroundBClick;

    private UITutorMaskController Mask => TutorWindow.MaskController;

    public IEnumerable<string> Faults() => maskSettings.CanEnd || autoSkipTimer != 0 ? [] : ["no tap ends this mask"];

    protected override IEnumerator OnStart()
    {
        var position = maskSettings.GetMaskData();
        // A lost target ends the step, as there would be nothing to tap. Null is a different case:
        // the mask is still shown, only without a click handler of the target's own.
        if (position is { IsLost: true })
        {
            Log.Error($"The mask position {maskSettings.maskPositionClass} has nothing to frame.");
            Finish();
            yield break;
        }

        Mask.HideArrow();
        if (maskSettings.arrowTemplate is { } arrow)
            Mask.ShowArrow(arrow, maskSettings.arrowPos, maskSettings.arrowPosVertical);
        Mask.MaskProperties = maskSettings;
        TutorWindow.Refresh();
        if (maskSettings.onlyShow)
            Finish();
        else
            ListenToTaps(position);
    }

    protected override void OnStop(bool byTimer)
    {
        Mask.maskB.OnClick.Clear();
        Mask.backgroundB.OnClick.Clear();
        // An onlyShow mask outlives its step, and stays until a later one such as
        // HidePopUpAndMaskAction takes it away.
        if (maskSettings.onlyShow)
            return;

        Mask.MaskProperties = null;
        Mask.Hide(TutorPopup.UsualSeconds);
        Mask.HideArrow();
    }

    private void ListenToTaps(TutorMaskData? position)
    {
        (onMaskBClick, onBackgroundBClick) = (Mask.maskB.OnClick, Mask.backgroundB.OnClick);
        if (position is not null)
            onMaskBClick.Add(position.OnMaskClick);
        if (maskSettings.enableMaskImageInteract)
            onMaskBClick.Add(Finish);
        if (maskSettings.enableBGInteract)
            onBackgroundBClick.Add(Finish);
    }
}
