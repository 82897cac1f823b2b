namespace Brambleshire.Engine.Ui;

/// <summary>Something that shows in its node's rectangle, and may take taps there.</summary>
public abstract class Graphic : Component
{
    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it stops taps. Off unless content or a control asks, so that decoration never swallows one.</summary>
    [Authored]
    public bool TakesTaps { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether a tap at this world point lands on the graphic.</summary>
    public virtual bool HitTest(Vector2 world) => Node.Contains(world);
}
