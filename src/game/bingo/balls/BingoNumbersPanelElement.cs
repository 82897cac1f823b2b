/*
 * Shows one number unlit after Init and lit after Light, which reveals the coloured image and
 * changes the ink.
 */
namespace Brambleshire.Game.Bingo.Balls;

/// <summary>One number on the board.</summary>
public sealed class BingoNumbersPanelElement : Component
{
    private static readonly Colour CalledInk = new(0.2f, 0.2f, 0.2f);

    /// <summary>The light behind a called number.</summary>
    public Image image = null!;

    public Label text = null!;

    [Authored] private Colour _uncalledInk = Colour.White;

    /// <summary>
    /// Undoes an earlier Light as well, so the same element can serve another round.
    /// </summary>
    public void Init(int number, Colour colour)
    {
        image.Colour = colour;
        image.Node.SetActive(false);
        text.SetNumber(number);
        text.Colour = _uncalledInk;
    }

    public void Light()
    {
        image.Node.SetActive(true);
        text.Colour = CalledInk;
    }
}
