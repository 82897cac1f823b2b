/*
 * Gives the interface tests their canvas and a pointer to work it with. Show builds the canvas and
 * runs a frame, and Find searches in the canvas shown last, so Show must come first. Tap and Drag
 * turn canvas points into window points, feed them to Input and run frames.
 */
using System.Numerics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Tests;

namespace Brambleshire.Engine.Tests.Ui;

/// <summary>Works a canvas with the mouse. The window has one pixel to a canvas unit, and points count from its middle.</summary>
public abstract class PointerTest : EngineTest
{
    private Node _canvas = null!;

    protected PointerTest() => Screen.Resize(1920, 1080);

    protected static Vector2 OnScreen(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void Tap(float x, float y)
    {
        Input.FeedDown(Screen.ToWindow(OnScreen(x, y)));
        Input.FeedUp(Screen.ToWindow(OnScreen(x, y)));
        // Both ends were fed at once, and Input shows them in separate frames, so two are needed.
        Step(2);
    }

    protected static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        var (start, end) = (Screen.ToWindow(OnScreen(from.X, from.Y)), Screen.ToWindow(OnScreen(to.X, to.Y)));
        Input.FeedDown(start);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            // The step comes before the move, so the press is seen at its start. The last move
            // lands exactly on the end.
            Input.FeedMove(Vector2.Lerp(start, end, (float)frame / frames));
        }

        Input.FeedUp(end);
        Step();
    }

    protected void Show(string children)
    {
        _canvas = Build($"Canvas: {{}}\nchildren:\n{children}");
        Step();
    }

    protected Node Find(string name) => _canvas.Find(name)!;

    protected T Find<T>(string name) where T : class => Find(name).Require<T>();
}
