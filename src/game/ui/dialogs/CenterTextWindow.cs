namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>A text that is shown as it is.</summary>
public sealed class CenterTextWindowIncomingData(string text) : IncomingData
{
    public string text = text;
}

/// <summary>Shows a cutscene's words in the middle of the screen, until the cutscene closes it.</summary>
public sealed class CenterTextWindow : BaseWindow<CenterTextWindowIncomingData>
{
    [Authored] private Label _text = null!;

    protected override void OnOpen() => _text.Text = Data.text;
}
