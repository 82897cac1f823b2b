namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Where a layout puts its children when they do not fill it.</summary>
public enum Alignment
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
