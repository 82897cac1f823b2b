namespace Brambleshire.Engine.Drawing;

/// <summary>How a picture combines with what is already drawn.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light: glows and sparks.</summary>
    Additive,

    /// <summary>Darkens: shade and night.</summary>
    Multiply,

    /// <summary>Lightens without burning out.</summary>
    Screen,

    /// <summary>Inside a layer, keeps only what the picture covers.</summary>
    Keep,

    /// <summary>Inside a layer, removes what the picture covers.</summary>
    Erase,
}
