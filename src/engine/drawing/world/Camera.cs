using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Drawing.World;

/// <summary>An orthographic view of the world, centred on its node. While no camera is enabled the world is not drawn at all.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Cameras = [];

    /// <summary>The camera that draws to the screen: the one enabled last among those without a target.</summary>
    public static Camera? Main => Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float Size { get; set; } = Screen.WorldHeight / 2;

    [Authored]
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The only layers shown; all of them if this is empty.</summary>
    [Authored]
    public int[] Layers { get; set; } = [];

    [Authored]
    public int[] HiddenLayers { get; set; } = [];

    /// <summary>A texture that the camera draws into every frame, instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Around(Node.WorldMatrix.Translation, Screen.Size * UnitsPerPixel);

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    internal static IReadOnlyList<Camera> Live => Cameras;

    private float UnitsPerPixel => 2 * Size / Screen.Height;

    public bool Shows(int layer) => (Layers.Length == 0 || Layers.Contains(layer)) && !HiddenLayers.Contains(layer);

    /// <summary>From screen pixels, counted from the lower left.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point * UnitsPerPixel;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / UnitsPerPixel;

    /// <summary>Where a point of the world appears, in the world coordinates of the screen's canvas.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => Screen.ToWorld(WorldToScreen(point));

    public Vector2 CanvasToWorld(Vector2 point) => ScreenToWorld(Screen.FromWorld(point));

    /// <summary>Draws the present view into a texture once, with the next frame. The camera may be disabled meanwhile.</summary>
    public void RenderTo(RenderTexture texture) => texture.Request(this);

    protected internal override void OnEnabled() => Cameras.Add(this);

    protected internal override void OnDisabled() => Cameras.Remove(this);
}
