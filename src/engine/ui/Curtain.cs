namespace Brambleshire.Engine.Ui;

/// <summary>
/// Marks the loading screen. While one is up the game is still starting: nobody sees the frames go by, so posted work runs a few
/// steps deep in one frame, and the shaders are warmed up only once it has gone. Give it a <see cref="Cover"/> too, so that what
/// it hides is not drawn.
/// </summary>
public sealed class Curtain : Component
{
    private static readonly List<Curtain> Shown = [];

    internal static IReadOnlyList<Curtain> Live => Shown;

    protected internal override void OnEnabled() => Shown.Add(this);

    protected internal override void OnDisabled() => Shown.Remove(this);
}
