namespace Brambleshire.Engine.Motion;

/// <summary>Where in the emitter's rectangle particles are born. In a node without a size, all shapes are a point.</summary>
public enum EmitterShape
{
    Box,
    Ellipse,

    /// <summary>The ellipse's edge, on the side towards which each particle flies.</summary>
    Ring,
}
