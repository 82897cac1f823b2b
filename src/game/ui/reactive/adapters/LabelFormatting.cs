namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Writes an adapter's format into its label.</summary>
internal static class LabelFormatting
{
    /// <summary>A label that is missing or destroyed is passed over; a faulty format is logged and leaves the label as it was.</summary>
    public static void Write(this Label? label, string format, params ReadOnlySpan<object?> arguments)
    {
        if (!label.Exists())
            return;

        try
        {
            label.Text = string.Format(format, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"The format '{format}' of {label} does not fit {arguments.Length} value(s).");
        }
    }
}
