using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Engine.Ui;

/// <summary>Something that shows in its node's rectangle, and may take taps there.</summary>
public abstract class Graphic : Component, ISorted
{
    [Authored]
    public virtual Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it stops taps. Off unless content or a control asks, so that decoration never swallows one.</summary>
    [Authored]
    public bool TakesTaps { get; set; }

    /// <inheritdoc/>
    [Authored]
    public int Layer { get; set; }

    /// <inheritdoc/>
    [Authored]
    public int Order { get; set; }

    /// <summary>What it covers in its node's coordinates, so it is skipped when out of sight. With none it never is.</summary>
    public virtual Rect? Bounds => null;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether a tap at this world point lands on the graphic.</summary>
    public virtual bool HitTest(Vector2 world) => Node.Contains(world);

    /// <summary>Draws in its node's coordinates. Without a screen this is never called, so it must not change the game.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }
}
