using System.Collections;
using Brambleshire.Game.Story.Tutorial.Masks;
using Brambleshire.Game.Story.Tutorial.PopUps;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Shades all but a target, and waits for a tap.</summary>
public sealed class ShowMaskAction : TutorAction, ICheckable
{
    public TutorMaskProperties maskSettings = null!;

    private UITutorMaskController Mask => TutorWindow.MaskController;

    public IEnumerable<string> Faults() => maskSettings.CanEnd || autoSkipTimer != 0 ? [] : ["no tap ends this mask"];

    protected override IEnumerator OnStart()
    {
        var position = maskSettings.GetMaskData();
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
        if (maskSettings.onlyShow)
            return;

        Mask.MaskProperties = null;
        Mask.Hide(TutorPopup.UsualSeconds);
        Mask.HideArrow();
    }

    private void ListenToTaps(TutorMaskData? position)
    {
        if (position is not null)
            Mask.maskB.OnClick.Add(position.OnMaskClick);
        if (maskSettings.enableMaskImageInteract)
            Mask.maskB.OnClick.Add(Finish);
        if (maskSettings.enableBGInteract)
            Mask.backgroundB.OnClick.Add(Finish);
    }
}
