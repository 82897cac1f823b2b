using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Text.Layout;

/// <summary>One character or inline sprite of a text with its tags applied. Measures are in ems of the label's font size.</summary>
internal record struct Letter(char Character, float Scale, Colour? Colour, bool Bold, Sprite? Sprite = null)
{
    /// <summary>How tall an inline sprite is.</summary>
    public const float SpriteHeight = 1.15f;

    public float Advance { get; set; }

    public readonly bool IsSpace => Character is ' ' or '\n' or '\t';
}
