namespace Brambleshire.Game.Ui.Arranging;

/// <summary>
/// Marks a backdrop sprite that is meant to fill the screen. It keeps the settings and leaves the sprite's size as drawn.
/// </summary>
public sealed class SpriteRendererScreenSizeFix : Component
{
    [Authored]
    public bool FixOnStart { get; set; }

    [Authored]
    public float ScalePercent { get; set; }

    public void FixSize()
    {
    }
}
