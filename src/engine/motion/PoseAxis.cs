namespace Brambleshire.Engine.Motion;

/// <summary>The numbers that make up a node's pose. Tracks name them with a small first letter.</summary>
internal enum PoseAxis
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Width,
    Height,
    Angle,
}
