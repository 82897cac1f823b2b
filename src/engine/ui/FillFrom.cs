namespace Brambleshire.Engine.Ui;

/// <summary>Where a partly filled image starts. The round ones start at twelve o'clock.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}
