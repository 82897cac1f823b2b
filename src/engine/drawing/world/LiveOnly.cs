namespace Brambleshire.Engine.Drawing.World;

/// <summary>Leaves its node, and all below it, out of the stills that <see cref="Camera.RenderTo"/> takes.</summary>
public sealed class LiveOnly : Component;
