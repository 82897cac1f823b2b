using System.Numerics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver;

/// <summary>The player's hand on the mouse and the keys. Points are the window's pixels from the upper left, as in a screenshot.</summary>
public sealed class Hand(Play play)
{
    private const double SecondsToAppear = 3;
    private const double SecondsToSettle = 1.5;
    private const int StillFrames = 3;
    private const float StillPixels = 0.25f;
    private const double TapSeconds = 2 * Clock.FrameSeconds;

    public void Tap(Vector2 point) => Hold(point, TapSeconds);

    /// <summary>Taps a node at once, wherever it can be reached. False if it cannot.</summary>
    public bool TryTap(Node node)
    {
        if (Reach.PointOn(node) is not { } point)
            return false;

        Tap(point);
        return true;
    }

    /// <summary>Waits briefly until the target can be reached and has come to rest, and says where.</summary>
    public Vector2 Aim(Target target)
    {
        Vector2? point = null;
        var still = 0;
        if (play.WaitFor(Look, SecondsToAppear))
            play.WaitFor(() => Look() && still >= StillFrames, SecondsToSettle);

        return point ?? throw new PlayFailure(target.WhyUnreachable());

        bool Look()
        {
            var before = point;
            var found = target.FindReachable();
            point = found?.Point;
            var rests = found is { } now && Reach.IsReady(now.Node) && !OpenWindows.AreMoving
                && (before - now.Point)?.Length() < StillPixels;
            still = rests ? still + 1 : 0;
            return found is not null;
        }
    }

    public void Hold(Vector2 point, double seconds)
    {
        Press(point);
        play.Wait(seconds);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Press(from);
        var frames = Math.Max((int)(seconds / Clock.FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
            Feed(() => Input.FeedMove(Vector2.Lerp(from, to, (float)frame / frames)));

        Release(to);
    }

    public void Wheel(Vector2 point, float notchesUp)
    {
        Input.FeedMove(point);
        Feed(() => Input.FeedWheel(notchesUp));
    }

    /// <summary>Hands an event to the game, and runs the frame that takes it.</summary>
    public void Feed(Action send)
    {
        if (play.HasQuit || App.IsPaused)
            throw new PlayFailure(play.HasQuit ? "The game has quit." : "The game is paused.");

        send();
        play.Step();
    }

    private void Press(Vector2 point) => Feed(() => Input.FeedDown(point));

    // The pointer then leaves, as a finger does, so that no screenshot shows a hover.
    private void Release(Vector2 point)
    {
        Input.FeedUp(point);
        Input.FeedLeave();
        play.Step(2);
    }
}
