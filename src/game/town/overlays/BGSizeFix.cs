namespace Brambleshire.Game.Town.Overlays;

/// <summary>Sizes a background picture to cover the canvas, or to fit inside it.</summary>
public sealed class BGSizeFix : Component
{
    /// <summary>How much larger still it is made.</summary>
    [Authored] private float _scalePercent;

    [Authored] private bool _scaleInside;

    public void FixSize()
    {
        if (Node.Get<Image>()?.Sprite is not { } picture)
            return;

        var fit = Screen.CanvasSize / picture.Size;
        var scale = _scaleInside ? MathF.Min(fit.X, fit.Y) : MathF.Max(fit.X, fit.Y);
        Node.Size = picture.Size * scale * (1 + MathF.Max(0, _scalePercent) / 100);
    }

    protected override void OnEnabled()
    {
        Screen.Resized += FixSize;
        FixSize();
    }

    protected override void OnDisabled() => Screen.Resized -= FixSize;
}
