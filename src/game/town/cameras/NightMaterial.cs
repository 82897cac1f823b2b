using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Town.Cameras;

/// <summary>The light of the moment, and how it is painted over the town.</summary>
public sealed class NightMaterial(Sprite vignette)
{
    public Colour DarkColor { get; set; } = Colour.White;

    public float PowerDark { get; set; } = 1;

    public Colour StrLightColor { get; set; }

    public float PowerLight { get; set; }

    public Colour SunColor { get; set; }

    public float SunPower { get; set; }

    /// <summary>1 is none, 0 is dark corners, and -1 is black.</summary>
    public float Vegniete { get; set; } = 1;

    private Colour Darkness => Colour.Lerp(Colour.White, DarkColor, PowerDark);

    /// <summary>Turns the white lights on black that the mask camera saw into what the town is multiplied by.</summary>
    public void PaintMask(Painter painter, Rect view)
    {
        Fill(painter, view, Colour.Lerp(Colour.Black, StrLightColor, PowerLight), Blend.Multiply);
        Fill(painter, view, Darkness, Blend.Screen);
    }

    public void Paint(Painter painter, Rect view, RenderTexture? lightMask)
    {
        painter.Blend = Blend.Multiply;
        if (lightMask is not null)
            painter.DrawSprite(lightMask.Sprite, view, Colour.White);
        else if (Darkness != Colour.White)
            painter.FillRect(view, Darkness);

        Fill(painter, view, SunColor.WithAlpha(SunPower), Blend.Normal);
        painter.DrawSprite(vignette, view, Colour.White.WithAlpha(Scalar.Clamp01(1 - Vegniete)));
        Fill(painter, view, Colour.Black.WithAlpha(-Vegniete), Blend.Normal);
    }

    private static void Fill(Painter painter, Rect view, Colour colour, Blend blend)
    {
        painter.Blend = blend;
        if (colour.A > 0)
            painter.FillRect(view, colour);
    }
}
