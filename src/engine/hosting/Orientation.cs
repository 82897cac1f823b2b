namespace Brambleshire.Engine.Hosting;

/// <summary>Which way the screen is longer.</summary>
public enum Orientation
{
    Landscape,
    Portrait,
}
