/*
 * Turns script lines into input for the running game. A point goes through FromScriptPixels, since
 * the window may differ from the size the script was written for; a target goes through Hand.Aim,
 * which steps the game until the target can be reached, or throws. The events then go out through
 * play.Hand, which also runs the frames that take them.
 */
using System.Numerics;
using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Basics;

/// <summary>What a player does with the mouse, the keys and the window's frame.</summary>
public static class InputCommands
{
    private const double DragSeconds = 0.4;

    /// <summary>
    /// In a script written for 1920 by 1080, the point 1060,540 becomes 530,270 when the window is
    /// 960 by 540: 100 pixels right of the middle shrink to 50.
    /// </summary>
    [Command("tap", "Taps a point, in the window's pixels from the upper left.")]
    public static void Tap(Play play, Vector2 point) => play.Hand.Tap(play.FromScriptPixels(point));

    [Command("tap", "Taps a node or a text once it has settled; fails if it stays hidden or covered.")]
    public static void Tap(Play play, Target target)
    {
        play.Hand.Tap(play.Hand.Aim(target));
        OpenWindows.AwaitRest(play);
    }

    [Command("keep tapping", "Taps a target once a second until a check holds, for what takes a random number of tries.")]
    public static void KeepTapping(Play play, Target target, Check check)
    {
        const int MostTaps = 120;
        // WaitFor judges before it steps, so a check that already holds costs no tap. After the
        // 120th tap the check still gets its second, and only then does the command fail.
        for (var taps = 0; !play.WaitFor(() => check.Judge(play).Holds, 1); taps++)
        {
            if (taps == MostTaps)
                throw new PlayFailure($"The check does not hold after {MostTaps} taps.");
            play.Hand.Tap(play.Hand.Aim(target));
        }
    }

    [Command("hold", "Presses a point for a time.")]
    public static void Hold(Play play, Vector2 point, double seconds) => play.Hand.Hold(play.FromScriptPixels(point), seconds);

    [Command("hold", "Presses a node or a text for a time.")]
    public static void Hold(Play play, Target target, double seconds) => play.Hand.Hold(play.Hand.Aim(target), seconds);

    [Command("drag", "Drags from one point to another.")]
    public static void Drag(Play play, Vector2 from, Vector2 to, double seconds = DragSeconds) =>
        play.Hand.Drag(play.FromScriptPixels(from), play.FromScriptPixels(to), seconds);

    /// <summary>
    /// Both targets are aimed at, one after the other, before the button goes down, so neither is
    /// looked for again during the drag.
    /// </summary>
    [Command("drag", "Drags one node or text onto another.")]
    public static void Drag(Play play, Target from, Target to) => play.Hand.Drag(play.Hand.Aim(from), play.Hand.Aim(to), DragSeconds);

    [Command("wheel", "Turns the wheel over the middle of the window; up is positive.")]
    public static void Wheel(Play play, float notches) => play.Hand.Wheel(Screen.WindowSize / 2, notches);

    [Command("wheel", "Turns the wheel over a node or a text.")]
    public static void Wheel(Play play, float notches, Target target) => play.Hand.Wheel(play.Hand.Aim(target), notches);

    [Command("type", "Types into the field that has the keyboard.")]
    public static void Type(Play play, string text) => play.Hand.Feed(() => Input.FeedText(text));

    [Command("key", "Presses Enter, Backspace, Delete, Left, Right, Home or End.")]
    public static void Key(Play play, EditKey key) => play.Hand.Feed(() => Input.FeedKey(key));

    [Command("back", "Presses Escape.")]
    public static void Back(Play play)
    {
        play.Hand.Feed(Input.FeedBack);
        play.Step();
        OpenWindows.AwaitRest(play);
    }

    [Command("resize", "Resizes the window; a tall one is portrait.")]
    public static void Resize(Play play, WindowSize size)
    {
        // Points in later lines count as pixels of the new size, so FromScriptPixels leaves them
        // unchanged from here on.
        play.Resize(play.ScriptSize = size);
        play.Step(3);
    }
}
