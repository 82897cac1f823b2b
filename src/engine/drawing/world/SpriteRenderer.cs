using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Drawing.World;

/// <summary>A sprite in the world, standing on its pivot, at 100 SVG units to the world unit.</summary>
public sealed class SpriteRenderer : Graphic
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>The drawn size in world units, if not the sprite's own. A sprite with slices keeps its borders.</summary>
    [Authored]
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> instead of stretching it.</summary>
    [Authored]
    public bool Tiled { get; set; }

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    [Authored]
    public Blend Blend { get; set; }

    [Authored]
    public bool Greyscale { get; set; }

    public override Rect? Bounds => LocalBounds;

    public Rect WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Whether any enabled camera sees it now.</summary>
    public bool IsVisible
    {
        get
        {
            var cameras = Camera.Live;
            for (var i = 0; IsLive && Sprite is not null && i < cameras.Count; i++)
            {
                if (cameras[i].Shows(Layer) && cameras[i].View.Overlaps(WorldBounds))
                    return true;
            }

            return false;
        }
    }

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect LocalBounds => FlipX || FlipY ? Area.Transformed(Flip) : Area;

    private Rect Area
    {
        get
        {
            var size = Size ?? Sprite?.WorldSize ?? Vector2.Zero;
            return new Rect(-size * (Sprite?.Pivot ?? new Vector2(0.5f)), size);
        }
    }

    public override bool HitTest(Vector2 world) => LocalBounds.Contains(Node.ToLocal(world));

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null)
            return;

        painter.Blend = Blend;
        painter.Greyscale |= Greyscale;
        painter.Concat(Flip);
        if (Tiled)
            painter.DrawTiled(Sprite, Area, Sprite.WorldSize, Vector2.Zero, Colour);
        else if (Size is not null && Sprite.Slices.Any)
            painter.DrawSliced(Sprite, Area, Colour, 1 / Sprite.UnitsPerWorldUnit);
        else
            painter.DrawSprite(Sprite, Area, Colour);
    }
}
