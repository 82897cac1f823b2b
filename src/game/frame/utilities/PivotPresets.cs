namespace Brambleshire.Game.Frame.Utilities;

/// <summary>The usual pivots of a node, in reading order.</summary>
public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
