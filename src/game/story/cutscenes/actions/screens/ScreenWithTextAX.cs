using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Screens;

/// <summary>Shows a few words in the middle of the screen, as a caption between two scenes.</summary>
public sealed class ScreenWithTextAX : ActionX
{
    private const float SecondsAfterText = 1;

    [TextKey] public string textKey = "";
    public float blackoutSpeed = 1;

    /// <summary>Seconds for which the words stay.</summary>
    public float showTextSpeed = 2;

    public override void Finish()
    {
        Stage.Windows.CloseWindow(WindowsConstants.CENTER_TEXT);
        InvokeHelper.Invoke(base.Finish, SecondsAfterText);
    }

    protected override void OnStart() => InvokeHelper.Invoke(ShowText, blackoutSpeed / 2);

    private void ShowText()
    {
        Stage.Windows.OpenImmediate(WindowsConstants.CENTER_TEXT, new CenterTextWindowIncomingData(Texts.Get(textKey)));
        InvokeHelper.Invoke(Finish, showTextSpeed);
    }
}
