using Brambleshire.Desktop.Options;
using Brambleshire.Desktop.Window;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Driver.Commands.Basics;

/// <summary>Input that comes through the X server from another program, to prove the way from the system into the game.</summary>
public static class OutsideInput
{
    [Command("xdotool click", "In a window: clicks a node or a text with the real pointer.")]
    public static void Click(Play play, Target target)
    {
        var point = play.Hand.Aim(target);
        Send(play, "mousemove", "--window", "%1", $"{point.X:0}", $"{point.Y:0}", "click", "1");
    }

    // Without the search's result ("%1") xdotool presses a real key, where it would otherwise only send the window a message.
    [Command("xdotool key", "In a window: presses a real key, such as Escape.")]
    public static void Key(Play play, string key) => Send(play, "windowfocus", "--sync", "%1", "key", "--window", "0", key);

    [Command("xdotool resize", "In a window: resizes it from outside.")]
    public static void Resize(Play play, WindowSize size) => Send(play, "windowsize", "%1", $"{size.Width}", $"{size.Height}");

    private static void Send(Play play, params string[] words)
    {
        if (play.Window is null)
            throw new PlayFailure("This needs the option --window.");

        string[] search = ["search", "--sync", "--all", "--pid", $"{Environment.ProcessId}", "--name", SystemWindow.Title];
        if (ChildProcess.Run("xdotool", [.. search, .. words], TimeSpan.FromSeconds(20)) is (not 0, var output))
            throw new PlayFailure($"xdotool failed: {output}");

        play.Step(5);
    }
}
