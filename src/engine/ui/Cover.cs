namespace Brambleshire.Engine.Ui;

/// <summary>
/// Marks a node that, drawn with all below it, fills the screen with opaque paint, such as a backdrop from edge to edge. While it
/// shows at full strength, unturned and over the whole screen, nothing painted before it can be seen, so the painter leaves out
/// the world, the canvases beneath it and whatever comes before it in its own canvas.
/// </summary>
public sealed class Cover : Component
{
    private static readonly List<Cover> Shown = [];

    internal static IReadOnlyList<Cover> Live => Shown;

    protected internal override void OnEnabled() => Shown.Add(this);

    protected internal override void OnDisabled() => Shown.Remove(this);
}
