namespace Brambleshire.Engine.Drawing.World;

/// <summary>Something that is sorted among the world's sprites: by layer, then order, then depth, the deepest first.</summary>
public interface ISorted
{
    /// <summary>In the world, a higher layer is drawn later; cameras choose the layers that they show.</summary>
    int Layer { get; }

    /// <summary>Within a layer of the world, higher is drawn later.</summary>
    int Order { get; }
}
