namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>A message, or its key, and how dark it makes the screen behind: 0 to 255, or below 0 for the usual.</summary>
public sealed class InfoWindowIncomingData(string text, float bgAlpha, bool isLocalized) : IncomingData
{
    public bool isLocalized = isLocalized;
    public string text = text;
    public float bgAlpha = bgAlpha;
}

/// <summary>Shows a message until the player closes it.</summary>
public sealed class InfoWindow : BaseWindow<InfoWindowIncomingData>
{
    [Authored] private Label _text = null!;
    [Authored] private Image _bg = null!;

    protected override void OnOpen()
    {
        if (Data.isLocalized)
            _text.Key = Data.text;
        else
            _text.Text = Data.text;

        if (Data.bgAlpha >= 0)
            _bg.Alpha = Data.bgAlpha / byte.MaxValue;
    }
}
