/*
 * Checks where layouts place children and how sizes follow content and screen. A scene is shown,
 * which runs one frame, then a test may change a text, a node or the screen and step again before
 * it reads sizes. Expected numbers follow from the sizes in the YAML, with positions counted from
 * the middle of the parent and y pointing up.
 */
using System.Numerics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Tests.Ui;

public class LayoutTests : PointerTest
{
    /// <summary>
    /// With spacing 10 the row is 170 wide and starts at -85, so the last child is centred at -85 +
    /// 120 + 25 = 60. Reversed, it comes first: -150 + 5 + 25 = -120 across and 100 - 20 - 25 = 55
    /// up. In the first grid two cells of 120 fit a line, so the third is centred alone on the
    /// second.
    /// </summary>
    [Theory]
    [InlineData("Row: { spacing: 10 }", 60, 0)]
    [InlineData("Row: { align: topLeft, padding: [5, 20, 0, 0], reverse: true }", -120, 55)]
    [InlineData("Row: { expandWidth: true, align: bottom }", 100, -75)]
    [InlineData("Column: { align: bottomRight, spacing: 10 }", 125, -75)]
    [InlineData("Grid: { cell: [120, 50], spacing: 10 }", 0, -30)]
    [InlineData("Grid: { cell: 50, rows: 2, columnFirst: true, align: topLeft }", -75, 75)]
    public void TheLastOfThreeChildrenIsPlaced(string layout, float x, float y)
    {
        Show($$"""
            - size: [300, 200]
              {{layout}}
              children: [{ size: 50 }, { size: 50 }, { name: Last, size: 50 }, { active: false }]
            """);

        Assert.Equal(new Vector2(x, y), Find("Last").LocalPosition.XY());
    }

    [Fact]
    public void AChangeDeepInsideReachesTheOutermostLayoutInOneFrame()
    {
        Show("""
            - name: Panel
              size: [200, 0]
              Column: { expandWidth: true, controlHeight: true, padding: 10 }
              FitContent: { height: true }
              children:
                - { name: Text, Label: { text: Short, size: 30 } }
                - { Row: {}, children: [{ name: Icon, size: 40 }, { size: 500, LayoutElement: { ignore: true } }] }
            """);
        var oneLine = Find("Text").Size.Y;

        Find<Label>("Text").Text = "A far longer text, which has to wrap";
        Find("Icon").Size = new Vector2(70);
        // One frame has to carry both changes up through the inner row and the column to the
        // panel.
        Step();

        Assert.True(Find("Text").Size.Y > 2 * oneLine);
        // The 90 is the icon's new height of 70 plus a padding of 10 above and below. The ignored
        // child of 500 adds nothing.
        Assert.Equal(Find("Text").Size.Y + 90, Find("Panel").Size.Y, 0.01);
    }

    [Fact]
    public void FittersFollowTheScreen()
    {
        Show("""
            - { name: Panel, size: [1600, 800], ShrinkToFit: { margin: 140 } }
            - { name: Backdrop, AspectFit: { ratio: 2, mode: cover } }
            """);
        // 800 plus two margins of 140 is exactly the screen's height of 1080, so the panel needs
        // no shrinking.
        Assert.Equal(Vector2.One, Find("Panel").Scale);

        Screen.Resize(1080, 1920);
        Step();

        // The width now decides: (1080 - 280) / 1600 = 0.5. The backdrop covers the height of
        // 1920, and its ratio of 2 makes it 3840 wide.
        Assert.Equal(new Vector2(0.5f), Find("Panel").Scale);
        Assert.Equal(new Vector2(3840, 1920), Find("Backdrop").Size);
    }

    [Fact]
    public void APanelIsAsTallAsItsRowsNeedUpToTheHeightItWasGiven()
    {
        Show("""
            - name: Panel
              pivot: top
              size: [400, 600]
              FitRows: { list: Rows, empty: Empty, min: 100 }
              children:
                - name: Rows
                  stretch: both
                  margin: [0, 100, 0, 50]
                  Column: {}
                  children: [{ name: First, size: 100 }, { name: Second, size: 100 }, { name: More, size: 400, active: false }]
                - { name: Empty, size: 260, active: false }
            """);
        var top = Find("Panel").WorldRect.Max.Y;
        // The margins of 100 and 50 plus two rows of 100 make 350. The inactive row does not
        // count.
        Assert.Equal(350, Find("Panel").Size.Y, 0.01);

        Find("More").SetActive(true);
        Step();
        // With the third row the content needs 750, so the given height of 600 is the limit.
        Assert.Equal(600, Find("Panel").Size.Y, 0.01);

        foreach (var row in (string[])["First", "Second", "More"])
            Find(row).SetActive(false);
        Find("Empty").SetActive(true);
        Step();
        // Empty takes the place of the rows: 260 + 150 = 410. The pivot keeps the top edge still
        // while the height changes.
        Assert.Equal((410f, top), (Find("Panel").Size.Y, Find("Panel").WorldRect.Max.Y));
    }

    [Fact]
    public void TitlesNamedByTheirPlateShrinkTogetherAndOtherTextsDoNot()
    {
        Show("""
            - name: List
              ShrinkTogether: { named: Plate/Text }
              children:
                - { name: Plate, size: [300, 50], children: [{ name: Text, stretch: both, Label: { text: A title far too long for its plate, size: 30, wrap: false } }] }
                - { name: Plate, size: [300, 50], children: [{ name: Text, stretch: both, Label: { text: Short, size: 30, wrap: false } }] }
                - { name: Timer, size: [300, 50], children: [{ name: Text, stretch: both, Label: { text: Short, size: 30, wrap: false } }] }
            """);
        Step();

        // Subtree gives the labels in the order of the scene: the long title, the short title,
        // then the timer. The timer's path does not match Plate/Text, so it keeps 30.
        var sizes = Find("List").Subtree().Select(node => node.Get<Label>()).OfType<Label>().Select(label => label.FittedSize).ToArray();
        Assert.True(sizes[0] < 30);
        Assert.Equal(sizes[0], sizes[1]);
        Assert.Equal(30, sizes[2]);
    }
}
