/*
 * Holds colour, blend and greyscale together, to be assigned to one renderer per call.
 */
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Engine.Drawing;

/// <summary>A finish that many renderers share.</summary>
public sealed class Material : Asset
{
    public Colour Colour = Colour.White;
    public Blend Blend;
    public bool Greyscale;

    /// <summary>
    /// Passes no link to this material, so fields reassigned later need another call.
    /// </summary>
    public void ApplyTo(SpriteRenderer renderer) => (renderer.Colour, renderer.Blend, renderer.Greyscale) = (Colour, Blend, Greyscale);
}
