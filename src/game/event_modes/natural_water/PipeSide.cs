namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>A side of a pipe piece.</summary>
public enum PipeSide
{
    Up = 1,
    Right = 2,
    Down = 3,
    Left = 4,
}
