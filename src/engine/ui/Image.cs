using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Ui.Layouts;

namespace Brambleshire.Engine.Ui;

/// <summary>A sprite in its node's rectangle, or plain colour if it has none. A node without a size takes the sprite's.</summary>
public class Image : Graphic, ILayoutElement
{
    private bool _hasHadSprite;

    /// <summary>Taking the sprite away leaves the image blank, not a block of colour.</summary>
    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                Layout.MarkDirty(Node);
            field = value;
            _hasHadSprite |= value is not null;
        }
    }

    /// <summary>Painted in place of the sprite while a control is pressed or disabled.</summary>
    public Sprite? OverrideSprite { get; set; }

    [Authored]
    public ImageMode Mode { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [Authored]
    public float Fill { get; set; } = 1;

    [Authored]
    public FillFrom FillFrom { get; set; }

    /// <summary>Scales the borders of a sliced sprite, or the tiles of a tiled one.</summary>
    [Authored]
    public float DetailScale { get; set; } = 1;

    /// <summary>Moves the tiles, for a pattern that scrolls.</summary>
    [Authored]
    public Vector2 TileOffset { get; set; }

    /// <summary>Rounds the corners of plain colour.</summary>
    [Authored]
    public float Radius { get; set; }

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    [Authored]
    public bool Greyscale { get; set; }

    [Authored]
    public Blend Blend { get; set; }

    public override Rect? Bounds => Area;

    float ILayoutElement.PreferredWidth => (Sprite?.Size ?? Node.Size).X;

    float ILayoutElement.PreferredHeight => (Sprite?.Size ?? Node.Size).Y;

    private ImageMode ActualMode => Mode != ImageMode.Auto ? Mode : Sprite?.Slices.Any == true ? ImageMode.Sliced : ImageMode.Fit;

    private Rect Area
    {
        get
        {
            var rect = Node.Rect;
            if (Sprite is null || ActualMode != ImageMode.Fit)
                return rect;

            var room = rect.Size / Sprite.Size;
            return Rect.Around(rect.Centre, Sprite.Size * MathF.Min(room.X, room.Y));
        }
    }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void OnCreated()
    {
        if (Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
            SetNativeSize();
    }

    protected internal override void Paint(Painter painter)
    {
        painter.Blend = Blend;
        painter.Greyscale |= Greyscale;
        if (Fill >= 1)
            PaintShape(painter, Colour);
        else if (Fill > 0 && FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
            PaintSector(painter);
        else if (Fill > 0)
            PaintStrip(painter);
    }

    internal void PaintShape(Painter painter, Colour colour)
    {
        var area = Area;
        if ((OverrideSprite ?? Sprite) is not { } sprite)
        {
            if (!_hasHadSprite)
                painter.FillRect(area, colour, Radius);
            return;
        }

        if (FlipX || FlipY)
            painter.Concat(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, area.Centre));
        switch (ActualMode)
        {
            case ImageMode.Sliced:
                painter.DrawSliced(sprite, area, colour, DetailScale);
                break;
            case ImageMode.Tiled:
                painter.DrawTiled(sprite, area, sprite.Size * DetailScale, TileOffset, colour);
                break;
            case ImageMode.Cover:
                var room = area.Size / sprite.Size;
                painter.DrawPart(sprite, Rect.Around(new Vector2(0.5f), room / MathF.Max(room.X, room.Y)), area, colour);
                break;
            default:
                painter.DrawSprite(sprite, area, colour);
                break;
        }
    }

    private void PaintStrip(Painter painter)
    {
        var area = Area;
        var size = area.Size * (FillFrom is FillFrom.Left or FillFrom.Right ? new Vector2(Fill, 1) : new Vector2(1, Fill));
        painter.Clip(new Rect(FillFrom is FillFrom.Left or FillFrom.Bottom ? area.Min : area.Max - size, size));
        PaintShape(painter, Colour);
    }

    // Two half planes make a wedge of at most half a turn, so a wider sector takes two wedges.
    private void PaintSector(Painter painter)
    {
        var (area, sweep) = (Area, Fill * 360);
        for (var done = 0f; done < sweep; done += 180)
        {
            var wedge = MathF.Min(sweep - done, 180);
            var start = FillFrom == FillFrom.Anticlockwise ? 90 + done : 90 - done - wedge;
            using var saved = painter.Save();
            painter.ClipHalf(area.Centre, start, area.Size.Length());
            painter.ClipHalf(area.Centre, start + wedge + 180, area.Size.Length());
            PaintShape(painter, Colour);
        }
    }
}
