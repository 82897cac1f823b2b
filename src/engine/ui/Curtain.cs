namespace Brambleshire.Engine.Ui;

/// <summary>
/// Marks a node that fills the screen with opaque paint, such as the loading screen. While it shows at full strength, nothing
/// behind it can be seen, so the painter leaves out the world and the canvases beneath it.
/// </summary>
public sealed class Curtain : Component
{
    private static readonly List<Curtain> Shown = [];

    internal static IReadOnlyList<Curtain> Live => Shown;

    protected internal override void OnEnabled() => Shown.Add(this);

    protected internal override void OnDisabled() => Shown.Remove(this);
}
