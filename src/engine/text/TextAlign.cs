namespace Brambleshire.Engine.Text;

/// <summary>Where text sits in its box, row by row.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
