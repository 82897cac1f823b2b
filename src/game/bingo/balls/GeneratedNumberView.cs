using System.Globalization;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Bingo.Balls;

/// <summary>A called ball, in the colour of its column.</summary>
public sealed class GeneratedNumberView : Component
{
    private const float InkDarkness = 1.8f;

    public Image ballBack = null!;

    /// <summary>The letter.</summary>
    public Label header = null!;

    public Label text = null!;
    public ClipPlayer animations = null!;

    /// <summary>The letter and the number are printed in a dark tone of the ball.</summary>
    public bool isColoring;

    /// <summary>The caller does not announce it.</summary>
    public bool quiet { get; set; }

    public void Init(int number)
    {
        var module = BingoModule.Instance;
        var column = Card.ColumnOf(number);
        var colour = ballBack.Colour = module.bingoColors[column];
        header.Text = module.CurrentDifficultySettings.bingoWord[column].ToString();
        text.Text = number.ToString(CultureInfo.InvariantCulture);
        if (isColoring)
            text.Colour = header.Colour = new Colour(colour.R / InkDarkness, colour.G / InkDarkness, colour.B / InkDarkness, colour.A);

        animations.Play("GeneratedNumber");
        if (!quiet)
            Managers.AudioManager.PlayBingoNumberAudioClip(header.Text, text.Text);
    }
}
