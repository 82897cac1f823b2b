using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Text;
using Brambleshire.Engine.Timing;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>Fails a play on a missing text, or on a label that shows and overflows its box.</summary>
public static class TextWatch
{
    private const int FramesBetweenLooks = 20;

    public static void Attach(Play play)
    {
        Texts.Missing += key => Log.Error($"There is no text for the key '{key}'.");
        play.Stepped += () =>
        {
            if (Clock.Frame % FramesBetweenLooks == 0)
                Inspect();
        };
    }

    public static void Inspect()
    {
        foreach (var label in Scenery.LiveLabels().Where(label => label.Overflows && Scenery.IsVisible(label.Node)))
            Log.Error($"The label {label.Node} overflows its box of {label.Node.Size.X:0} x {label.Node.Size.Y:0}: \"{label.PlainText}\"");
    }
}
