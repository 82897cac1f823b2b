using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Ui.Reactive.Adapters;

// A label that is given a key follows the language by itself, so these adapters need not listen for a switch.

/// <summary>Shows the text whose key is the value.</summary>
public sealed class StringToLocalizedTextAdapter : IAdapter<string?>
{
    public Label text = null!;

    public void OnValueChanged(string? value)
    {
        if (!text.Exists())
            return;

        if (string.IsNullOrEmpty(value))
            text.Text = "";
        else
            text.SetKey(value);
    }
}

/// <summary>Shows a text with the number in its placeholder.</summary>
public sealed class IntToLocalizedTextAdapter : IAdapter<int>
{
    public Label text = null!;

    [TextKey]
    public string key = null!;

    public void OnValueChanged(int value) => text?.SetKey(key, value);
}
