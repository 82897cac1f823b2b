namespace Brambleshire.Engine.Text;

/// <summary>How text looks. Strokes, the shadow and the spacing are fractions of the font size, so they shrink with it.</summary>
public sealed class TextStyle : Asset
{
    private const string Library = "kit/text_styles";

    public static readonly TextStyle Plain = new();

    public float Size = 36;
    public Colour Colour = Colour.White;

    /// <summary>A stroke in the text's own colour, which makes it heavier.</summary>
    public float Weight;

    /// <summary>A wider stroke behind the text.</summary>
    public float Outline;

    public Colour OutlineColour = Colour.Black;

    /// <summary>Where a copy of the outline lies behind all else.</summary>
    public Vector2 Shadow;

    /// <summary>The outline's colour unless given.</summary>
    public Colour? ShadowColour;

    public float Spacing;
    public float LineHeight = 1.25f;

    public static TextStyle? Find(string name) => Assets.Find<TextStyle>($"{Library}#{name}");
}
