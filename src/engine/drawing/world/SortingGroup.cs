namespace Brambleshire.Engine.Drawing.World;

/// <summary>Sorts all below it among themselves, and the whole as one thing: a puppet or a building. It also works in a canvas.</summary>
public sealed class SortingGroup : Component, ISorted
{
    /// <inheritdoc/>
    [Authored]
    public int Layer { get; set; }

    /// <inheritdoc/>
    [Authored]
    public int Order { get; set; }

    /// <summary>Multiplies the colour of every part.</summary>
    [Authored]
    public Colour Colour { get; set; } = Colour.White;
}
