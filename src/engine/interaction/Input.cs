using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Interaction;

/// <summary>The player's mouse and keyboard. The host feeds events at any time; they take effect in the next frame's input phase.</summary>
public static class Input
{
    private const float ZoomPerNotch = -8;

    private static readonly Queue<Signal> Pending = new();
    private static PointerRouter _router = new();

    static Input()
    {
        FrameLoop.Add(Phase.Input, HandlePending);
        FrameLoop.Resetting += Reset;
    }

    private enum Kind
    {
        Move,
        Down,
        Up,
        Leave,
        Wheel,
        Back,
        Text,
        Key,
    }

    /// <summary>In screen coordinates.</summary>
    public static Vector2 PointerPosition => _router.Pointer.Position;

    /// <summary>The button went down in this frame.</summary>
    public static bool PointerDown { get; private set; }

    public static bool PointerHeld => _router.IsHeld;

    /// <summary>The button came up in this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>The notches turned in this frame that no scroll view took; up is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>
    /// The wheel as a speed of zoom, negative (closer) for up. Times the frame's seconds, it is 8 a notch at any
    /// frame rate.
    /// </summary>
    public static float ZoomAxis => Clock.DeltaTime > 0 ? Wheel * ZoomPerNotch / Clock.DeltaTime : 0;

    public static bool BackPressed { get; private set; }

    /// <summary>While there are any, the last one gets the back key and <see cref="BackPressed"/> stays false.</summary>
    public static List<IBackReceiver> BackReceivers { get; } = [];

    /// <summary>Who gets what is typed. The host turns text input on while there is one.</summary>
    public static ITextReceiver? TextReceiver { get; set; }

    /// <summary>Events that later frames will handle.</summary>
    public static bool HasPending => Pending.Count > 0;

    public static void FeedMove(Vector2 windowPoint) => Pending.Enqueue(new Signal(Kind.Move, windowPoint));

    public static void FeedDown(Vector2 windowPoint) => Pending.Enqueue(new Signal(Kind.Down, windowPoint));

    public static void FeedUp(Vector2 windowPoint) => Pending.Enqueue(new Signal(Kind.Up, windowPoint));

    /// <summary>The pointer left the window.</summary>
    public static void FeedLeave() => Pending.Enqueue(new Signal(Kind.Leave));

    public static void FeedWheel(float notchesUp) => Pending.Enqueue(new Signal(Kind.Wheel, Notches: notchesUp));

    public static void FeedBack() => Pending.Enqueue(new Signal(Kind.Back));

    public static void FeedText(string text) => Pending.Enqueue(new Signal(Kind.Text, Text: text));

    public static void FeedKey(EditKey key) => Pending.Enqueue(new Signal(Kind.Key, Key: key));

    private static void HandlePending()
    {
        (PointerDown, PointerUp, BackPressed, Wheel) = (false, false, false, 0);

        // A press or release ends the frame's share, so that code which polls sees each one, at the place where it happened.
        while (!(PointerDown || PointerUp || BackPressed) && Pending.TryDequeue(out var signal))
            Handle(signal);
        _router.RefreshHover();
    }

    private static void Handle(Signal signal)
    {
        if (signal.Kind is Kind.Move or Kind.Down or Kind.Up)
            _router.Move(Screen.FromWindow(signal.Point));

        switch (signal.Kind)
        {
            case Kind.Down when !PointerHeld:
                PointerDown = true;
                _router.Press();
                break;
            case Kind.Up when PointerHeld:
                PointerUp = true;
                _router.Release();
                break;
            case Kind.Leave:
                _router.Leave();
                break;
            case Kind.Wheel:
                Wheel += _router.Scroll(signal.Notches) ? 0 : signal.Notches;
                break;
            case Kind.Back when BackReceivers is [.., var receiver]:
                receiver.OnBack();
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.Text:
                TextReceiver?.OnText(signal.Text);
                break;
            case Kind.Key:
                TextReceiver?.OnKey(signal.Key);
                break;
        }
    }

    private static void Reset()
    {
        Pending.Clear();
        BackReceivers.Clear();
        _router = new PointerRouter();
        (PointerDown, PointerUp, BackPressed, Wheel, TextReceiver) = (false, false, false, 0, null);
    }

    private readonly record struct Signal(Kind Kind, Vector2 Point = default, float Notches = 0, string Text = "", EditKey Key = default);
}
