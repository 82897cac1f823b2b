namespace Brambleshire.Engine.Ui;

/// <summary>How an image's sprite takes up its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced if the sprite has slices, else <see cref="Fit"/>.</summary>
    Auto,

    /// <summary>As large as fits, keeping its shape.</summary>
    Fit,

    Stretch,

    /// <summary>Covers the rectangle, keeping its shape; the excess is cut off.</summary>
    Cover,

    Sliced,

    Tiled,
}
