using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Puts the sprite into an image.</summary>
public class SpriteToImageAdapter : IAdapter<Sprite?>
{
    public Image image = null!;
    public bool setNativeSize;

    public virtual void OnValueChanged(Sprite? value)
    {
        if (!image.Exists())
            return;

        image.Sprite = value;
        if (setNativeSize)
            image.SetNativeSize();
    }
}

/// <summary>Puts a decoded or rendered picture into an image. The engine holds those as sprites too.</summary>
public sealed class Texture2DToRawImageAdapter : SpriteToImageAdapter;

/// <summary>Fades each new sprite in. Without a sprite it fades the old one out, and leaves it in the image.</summary>
public sealed class SpriteToImageSmoothAdapter : SpriteToImageAdapter
{
    public float duration = 0.5f;
    public float durationWhenNull = 0.5f;
    public bool resetAlpha;

    private readonly Smoother _smoother = new();

    /// <summary>The colour written with each alpha; its red, green and blue are the image's own when first used.</summary>
    private Colour _color;

    public override void OnValueChanged(Sprite? value)
    {
        if (!image.Exists())
            return;

        if (_color == default)
            _color = image.Colour;

        if (value is null)
        {
            _smoother.Move(image.Alpha, 0, durationWhenNull, animate: image.Sprite is not null, SetAlpha);
            return;
        }

        _smoother.Move(resetAlpha ? 0 : image.Alpha, 1, duration, animate: true, SetAlpha);
        base.OnValueChanged(value);
    }

    private void SetAlpha(float alpha)
    {
        _color = _color.WithAlpha(alpha);
        image.Colour = _color;
    }
}

/// <summary>Puts the sprite into a sprite renderer.</summary>
public sealed class SpriteToSpriteRendererAdapter : IAdapter<Sprite?>
{
    public SpriteRenderer renderer = null!;

    public void OnValueChanged(Sprite? value) => renderer?.Sprite = value;
}
