namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Writes the text into a label.</summary>
public sealed class StringToTextAdapter : IAdapter<string?>
{
    public Label text = null!;

    public void OnValueChanged(string? value) => text.Write("{0}", value);
}

/// <summary>Writes a whole number into a label.</summary>
public sealed class IntToTextAdapter : IAdapter<int>
{
    public Label text = null!;
    public string format = "{0}";

    public void OnValueChanged(int value) => text.Write(format, value);
}
