namespace Brambleshire.Engine.Text;

/// <summary>What a label does with text that is too big for its box.</summary>
public enum TextFit
{
    /// <summary>Shrinks it down to the smallest size; what is still too big overflows.</summary>
    Shrink,

    /// <summary>Shrinks it, then cuts it short: for what players have typed, such as names.</summary>
    Ellipsis,

    /// <summary>Lets it run out of the box, which is then no fault.</summary>
    None,
}
