/*
 * Checks labels from fitting and tags to carets, drawing, number formatting and translation. Build
 * makes a label from a short YAML text, and the tests then read its properties or count pixels in
 * a capture. The translation tests swap the language through the static Texts.Use, which reaches
 * labels that already exist. The last test writes text files of its own and runs the content rule
 * over them.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Tests.Text;

public sealed class LabelTests : EngineTest
{
    private const string Sentence = "The whole street chipped in to thank you";

    [Theory]
    [InlineData("[900, 60]", "", false, false)]
    [InlineData("[300, 300]", "", false, false)]
    [InlineData("[600, 50]", "", true, false)]
    [InlineData("[600, 300]", "wrap: false", true, false)]
    [InlineData("[130, 900]", "", true, false)]
    [InlineData("[200, 30]", "", true, true)]
    [InlineData("[200, 30]", "fit: ellipsis", true, false)]
    [InlineData("[200, 30]", "fit: none", false, false)]
    [InlineData("0", "", false, false)]
    public void TextWrapsThenShrinksThenOverflows(string box, string fields, bool shrinks, bool overflows)
    {
        var label = Build($"{{ size: {box}, Label: {{ text: {Sentence}, size: 40, {fields} }} }}").Require<Label>();

        // The label asks for size 40, so a smaller FittedSize means that it shrank. In a box of
        // [200, 30] it both shrinks and overflows by default, while fit: none does neither and
        // fit: ellipsis shrinks without overflowing.
        Assert.Equal((shrinks, overflows), (label.FittedSize < 40, label.Overflows));
        // The plain text stays whole even where an ellipsis is asked for.
        Assert.Equal(Sentence, label.PlainText);
    }

    [Fact]
    public void TextFitsItsPreferredSizeWithoutShrinking()
    {
        var label = Build($"Label: {{ text: {Sentence}, size: 40 }}").Require<Label>();
        foreach (var width in new[] { label.PreferredWidth, 300 })
        {
            // The box gets exactly the height the label asks for at that width, so any rounding
            // down in PreferredHeight would show as a shrunken size.
            label.Node.Size = new(width, label.PreferredHeight(width));
            Assert.Equal(40, label.FittedSize);
        }

        // At 300 wide the sentence must wrap to more than twice its one-line height, which proves
        // that the second pass did test wrapping.
        Assert.True(label.PreferredHeight(300) > 2 * label.PreferredHeight(label.PreferredWidth));
    }

    /// <summary>
    /// A sprite adds no letter to the plain text. Unknown tags and a size that is no number stay as
    /// written, but a closing tag with nothing to close is dropped. With rich off, even good tags
    /// are shown.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><colour=berry>b</colour><size=50>c</size><sprite=kit/art/coin>", true, "abc")]
    [InlineData("1 < 2 <nonsense> <size=big> </b>", true, "1 < 2 <nonsense> <size=big> ")]
    [InlineData("<b>Ёж 🦔</b>", false, "<b>Ёж 🦔</b>")]
    public void OnlyWellFormedTagsAreRead(string text, bool rich, string shown)
    {
        var label = Build($"Label: {{ text: '{text}', rich: {rich} }}").Require<Label>();

        Assert.Equal(shown, label.PlainText);
    }

    [Fact]
    public void TheCaretFindsItsWayBackOnEveryLine()
    {
        var label = Build("{ size: [300, 200], Label: { text: \"fifty\\nfive\", align: left } }").Require<Label>();

        // The text has 5 + 1 + 4 = 10 characters, counting the line break, so the caret has 11
        // places, 0 to 10. Index 5 ends the first line and 6 starts the second, and the two must
        // not be confused.
        Assert.All(Enumerable.Range(0, 11), index => Assert.Equal(index, label.CaretIndexAt(label.CaretPosition(index))));
    }

    [Fact]
    public void ARevealDrawsMoreAndMore()
    {
        var label = Build("{ Canvas: {}, Label: { text: Bingo, size: 200 } }").Require<Label>();
        int Ink(int letters)
        {
            label.VisibleLetters = letters;
            // Counts the pixels with some red, the first of the four bytes of a pixel. The
            // background must have none, as the check with no letters confirms.
            return Renderer.Capture().Rgba.Where((value, index) => index % 4 == 0 && value > 0).Count();
        }

        Assert.Equal(0, Ink(0));
        // Two letters must leave some ink, yet less than the whole word of five.
        Assert.InRange(Ink(2), 1, Ink(5) - 1);
    }

    [Fact]
    public void AWindowDrawnByTheProcessorShowsLettersAsAShotDoes()
    {
        Build("""
            Canvas: {}
            children:
              - { size: [900, 300], Label: { text: 'Bingo 42', size: 90, colour: '#C2378A', outline: 0.2, outlineColour: '#FFF4C8' } }
              - { at: [0, -300], angle: 9, scale: 0.73, size: [900, 200], Label: { text: 'Revur place', size: 52 } }
            """);
        var shot = Renderer.Capture().Rgba;

        // Disposing of the processor's renderer at the end of the block keeps it from reaching
        // past this test.
        using (Renderer.ForProcessor(() => default, paced: true))
        {
            var shown = Renderer.Capture().Rgba;
            // Two empty pictures would also match, so the picture must first hold more than ten
            // different byte values.
            Assert.True(shown.Distinct().Count() > 10);
            // Bytes are subtracted as int, so a difference may be negative. Up to 2 either way is
            // allowed for rounding between the two renderers.
            Assert.All(shot.Zip(shown), pair => Assert.InRange(pair.First - pair.Second, -2, 2));
        }
    }

    [Fact]
    public void CountingAllocatesNothing()
    {
        var label = Build("{ size: [200, 50], Label: {} }").Require<Label>();
        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var number = 12_000; number < 12_100; number++)
            {
                label.SetNumber(number, "N0");
                // Reading Overflows brings the fitting of the new text into the measurement, not
                // just the formatting.
                _ = label.Overflows;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round takes the one-time costs, such as compiling methods and filling caches.
        // The second repeats the same numbers and must allocate nothing.
        Count();
        Assert.Equal(0, Count());
        Assert.Equal("12,099", label.Text);
    }

    [Fact]
    public void AKeyFollowsTheLanguageUntilATextIsGiven()
    {
        Texts.Use(new Dictionary<string, string> { ["Level"] = "Level {0}" });
        Label Make() => Build("Label: {}").Require<Label>();
        var (shown, hidden, overwritten) = (Make(), Make(), Make());
        Array.ForEach([shown, hidden, overwritten], label => label.SetKey("Level", 3));
        // This label is inactive while the language changes, so it must catch up when it is
        // switched on again.
        hidden.Node.SetActive(false);
        // Setting Text lets go of the key, so the later change of language leaves this label
        // alone.
        overwritten.Text = "Revur";

        Texts.Use(new Dictionary<string, string> { ["Level"] = "Уровень {0}" });
        hidden.Node.SetActive(true);

        Assert.Equal(["Уровень 3", "Уровень 3", "Revur"], [shown.Text, hidden.Text, overwritten.Text]);
    }

    [Fact]
    public void AFractionIsWrittenWithTheDecimalMarkOfTheLanguageShown()
    {
        Texts.Use(new Dictionary<string, string> { ["Size"] = "{0} MB, {1}" });
        var label = Build("Label: {}").Require<Label>();
        label.SetKey("Size", 1.5f, 12_480);
        // The text is read before the switch, because the label follows the language and would
        // lose the English form.
        var english = label.Text;

        // The first table gives no DecimalMark and gets a point. This one asks for a comma, which
        // also reaches Texts.Numbers.
        Texts.Use(new Dictionary<string, string> { ["Size"] = "{0} МБ, {1}", ["DecimalMark"] = "," });
        var russian = label.Text;

        Assert.Equal(["1.5 MB, 12480", "1,5 МБ, 12480"], [english, russian]);
        Assert.Equal("12,5%", string.Create(Texts.Numbers, $"{12.5:0.#}%"));
    }

    [Fact]
    public void TheCheckFindsGapsRepeatsAndUnequalPlaceholders()
    {
        // Lone is missing in Russian, the Russian Count lacks {0}, and Twice is given in two
        // Russian files. Each fault sits on the first line of its file, hence the :1: in the
        // patterns.
        WriteContent("texts/en/probe", "Probe.Lone: a\nProbe.Count: '{0} left'\nProbe.Twice: a");
        WriteContent("texts/ru/probe", "Probe.Count: осталось\nProbe.Twice: а");
        WriteContent("texts/ru/probe2", "Probe.Twice: б");

        // Other content may have faults of its own, so only those of the probe are kept.
        // Collection then demands exactly three, in this order.
        Assert.Collection(
            new TextRule().Faults().Where(fault => fault.Contains("Probe.")),
            fault => Assert.Matches("en/probe.yaml:1: .*Lone' in ru", fault),
            fault => Assert.Matches("ru/probe.yaml:1: .*placeholders", fault),
            fault => Assert.Matches("ru/probe2.yaml:1: .*also given", fault));
        Assert.EndsWith("in ru", new TextKeyAttribute().Fault("Probe.Lone"));
    }
}
