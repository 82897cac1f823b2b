namespace Brambleshire.Engine.Drawing;

/// <summary>The borders of a sprite that keep their size when it is stretched, in SVG units.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom)
{
    public bool Any => Left + Top + Right + Bottom > 0;
}
