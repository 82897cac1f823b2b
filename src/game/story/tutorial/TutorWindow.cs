using System.Collections;
using Brambleshire.Game.Story.Tutorial.Masks;
using Brambleshire.Game.Story.Tutorial.PopUps;

namespace Brambleshire.Game.Story.Tutorial;

/// <summary>The sheet over the game on which a tutor shows its mask and its words. With neither, it lets every tap through.</summary>
public sealed class TutorWindow : BaseWindow
{
    [Authored] private UITutorMaskController _tutorMaskController = null!;
    [Authored] private Node _tapToContinue = null!;

    public UITutorMaskController MaskController => _tutorMaskController;

    /// <summary>Null until the first step with words, whose template then serves them all.</summary>
    public TutorPopup? TutorPopUp { get; private set; }

    public override void OnCreate(IncomingData? incomingData)
    {
        base.OnCreate(incomingData);
        _tutorMaskController.Init();
    }

    public override void OnScreenOrientationChanged() => StartRoutine(RefreshInNextFrame());

    public override void OnBackButtonClick()
    {
    }

    public TutorPopup ShowPopUp(TutorPopUpProperties properties)
    {
        if (TutorPopUp is null)
        {
            TutorPopUp = properties.template.Instantiate<TutorPopup>(Node);
            // On the bubble's edge the hint covers nothing that the bubble leaves free; at the screen's foot it lay on buttons.
            _tapToContinue.SetParent(TutorPopUp.Bubble);
        }

        TutorPopUp.Init(properties);
        Node.BringToFront();
        _tapToContinue.BringToFront();
        RefreshHint();
        return TutorPopUp;
    }

    public void Refresh()
    {
        TutorPopUp?.RefreshData();
        TutorPopUp?.RefreshView();
        _tutorMaskController.Refresh();
        RefreshHint();
    }

    public void OnActionFinished() => _tapToContinue.SetActive(false);

    public void Hide() => AnimController?.Play("hide");

    public void Hint() => AnimController?.Play("show");

    protected override void OnOpen()
    {
    }

    private void RefreshHint() => _tapToContinue.SetActive(TutorPopUp is { IsShown: true, Data.showTapToContinueText: true });

    private IEnumerator RefreshInNextFrame()
    {
        yield return null;
        Refresh();
    }
}
