using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Hosting;

/// <summary>
/// The part of the window that shows the game. Screen coordinates are its pixels from the lower left corner; window
/// coordinates are the host's pixels from the upper left.
/// </summary>
public static class Screen
{
    /// <summary>The canvas's height in world units.</summary>
    public const float WorldHeight = 10;

    private static readonly Vector2 LandscapeCanvas = new(1920, 1080);
    private static readonly Vector2 PortraitCanvas = new(1080, 1920);
    private static Orientation? _locked;

    static Screen() => Resize(1280, 720);

    /// <summary>Raised after the size changed, and after content's variants followed a new orientation.</summary>
    public static event Action? Resized;

    public static Vector2 WindowSize { get; private set; }

    /// <summary>What the window shows around a letterboxed viewport, and before the first camera.</summary>
    public static Colour Backdrop { get; set; } = Colour.Black;

    /// <summary>A picture that covers the whole window around a letterboxed viewport, over <see cref="Backdrop"/>.</summary>
    public static Sprite? BackdropPicture { get; set; }

    /// <summary>The window's pixels that show the game: all of them, unless a forbidden orientation is letterboxed.</summary>
    public static Rect Viewport { get; private set; }

    public static Vector2 Size => Viewport.Size;

    /// <summary>In screen coordinates. A desktop window has no cut-outs.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static int Width => (int)Viewport.Width;

    public static int Height => (int)Viewport.Height;

    public static Orientation Orientation { get; private set; }

    public static bool IsPortrait => Orientation == Orientation.Portrait;

    /// <summary>In canvas units: 1920 × 1080 or 1080 × 1920, grown along one axis to the screen's shape.</summary>
    public static Vector2 CanvasSize { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public static float CanvasScale { get; private set; }

    /// <summary>The only orientation allowed, or null to follow the window.</summary>
    public static Orientation? Locked
    {
        get => _locked;
        set
        {
            _locked = value;
            Refresh();
        }
    }

    /// <summary>Scales the canvas to the screen's width (0), its height (1) or between. With null, the whole canvas always fits.</summary>
    public static float? Match
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public static void Resize(int windowWidth, int windowHeight)
    {
        WindowSize = new Vector2(Math.Max(windowWidth, 16), Math.Max(windowHeight, 16));
        Refresh();
    }

    public static Vector2 FromWindow(Vector2 point) => new(point.X - Viewport.X, Viewport.Top - point.Y);

    public static Vector2 ToWindow(Vector2 point) => new(point.X + Viewport.X, Viewport.Top - point.Y);

    /// <summary>A screen point in the canvas's world coordinates.</summary>
    public static Vector2 ToWorld(Vector2 point) => (point - Size / 2) * (WorldHeight / Height);

    public static Vector2 FromWorld(Vector2 point) => point * (Height / WorldHeight) + Size / 2;

    private static void Refresh()
    {
        var natural = WindowSize.Y >= WindowSize.X ? Orientation.Portrait : Orientation.Landscape;
        var orientation = _locked ?? natural;
        var canvas = orientation == Orientation.Portrait ? PortraitCanvas : LandscapeCanvas;
        var scale = MathF.Min(WindowSize.X / canvas.X, WindowSize.Y / canvas.Y);
        var size = orientation == natural ? WindowSize : Vector2.Round(canvas * scale);
        var viewport = new Rect(Vector2.Round((WindowSize - size) / 2), size);
        if (Match is { } match)
            scale = MathF.Pow(size.X / canvas.X, 1 - match) * MathF.Pow(size.Y / canvas.Y, match);
        if (viewport == Viewport && scale == CanvasScale)
            return;

        var turned = orientation != Orientation;
        (Viewport, Orientation, CanvasScale, CanvasSize) = (viewport, orientation, scale, size / scale);
        if (turned)
            OrientationVariants.ApplyAll();
        Resized?.Invoke();
    }
}
