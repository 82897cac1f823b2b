/*
 * Tests small interface widgets, each on its own: amounts and counters, rising text, a clip
 * player, swipes, anchors, sorting, slides and the canvas scaler. A test builds its nodes from
 * inline content or a template, drives the widget by calls, input or passing time, and reads the
 * result from the label, the nodes or the screen. No fields are shared between the tests.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Ui.Anchors;
using Brambleshire.Game.Ui.Arranging;
using Brambleshire.Game.Ui.Labels;
using Brambleshire.Game.Ui.Playback;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Swipes;

namespace Brambleshire.Game.Tests.Ui;

public class SmallWidgetTests : EngineTest
{
    /// <summary>
    /// Amounts up to 99,999 are written in full, without separators, while 150,000 is already
    /// shortened, so the change lies between these two rows.
    /// </summary>
    [Theory]
    [InlineData(2_500, "2500")]
    [InlineData(99_999, "99999")]
    [InlineData(150_000, "150K")]
    [InlineData(30_000_000_000, "30B")]
    public void EveryAmountIsWrittenTheSameWay(long amount, string text)
    {
        var label = Build("{ Label: {} }").Require<Label>();
        label.SetAmount(amount);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void ACounterStepsFromItsLastTarget()
    {
        var node = Build("{ Label: {}, NumberCounter: {} }");
        var (counter, label) = (node.Require<NumberCounter>(), node.Require<Label>());
        counter.SetAndAnimateNumber(100);
        Assert.Equal("7", label.Text);
        // The new count starts from the last target, 100, and not from the 7 on show. The first
        // step is 7 again, so the label reads 100 - 7 = 93.
        counter.SetAndAnimateNumber(0);
        Assert.Equal("93", label.Text);
        Pass(0.5);
        Assert.Equal(("0", false), (label.Text, counter.IsAnimating()));

        // A count cannot run on an inactive node, so the final number has to be written at once.
        node.SetActive(false);
        counter.SetAndAnimateNumber(1200);
        Assert.Equal("1,200", label.Text);
    }

    [Fact]
    public void ARisingTextIgnoresOthersUntilItHasGone()
    {
        var rising = Assets.Load<Template>("ui/rising_text").Instantiate<UIUpriseElement>();
        rising.Play("one");
        Pass(1);
        // The first text is still rising after 1 s, so this call is dropped rather than queued:
        // once the text has gone, nothing plays until the third call.
        rising.Play("two");
        Assert.Equal("one", rising.text.Text);
        Pass(0.5);
        Assert.False(rising.text.IsLive);
        rising.Play("three");
        // The last rise left the text faded and moved, so a new play has to put back its alpha and
        // position before it shows.
        Assert.Equal(("three", 1, Vector3.Zero), (rising.text.Text, rising.text.Alpha, rising.text.Node.LocalPosition));
    }

    [Fact]
    public void ASimplePlayerCompletesAllButAReplacedPlay()
    {
        List<string> done = [];
        var player = Build("{ ClipPlayer: { clips: { a: { length: 1 } } }, SimpleAnimationPlayer: {} }").Require<SimpleAnimationPlayer>();
        // The next Play takes over before this one ends, and a replaced play never calls back.
        player.Play("a", () => done.Add("replaced"));
        // There is no clip b, so this play completes straight away instead of leaving its caller
        // waiting.
        player.Play("b", () => done.Add("missing"));
        player.Play("a", 0.5f, () => done.Add("delayed"));
        // The last play waits 0.5 s and then runs for 1 s, so it would end at 1.5 s. At 1.4 s it
        // is still going, and it is Stop that completes it.
        Pass(1.4);
        Assert.Equal(["missing"], done);
        player.Stop();
        Step();
        Assert.Equal(["missing", "delayed"], done);
    }

    /// <summary>
    /// A move of +200 in x is heard as Left and one of -200 in y as Top, each on its own axis. The
    /// third row moves across the axis and the fourth takes a full second; both must stay unheard.
    /// </summary>
    [Theory]
    [InlineData(false, 200, 0, 0.1, SwapSide.Left)]
    [InlineData(true, 0, -200, 0.1, SwapSide.Top)]
    [InlineData(true, 200, 0, 0.1, null)]
    [InlineData(false, 200, 0, 1, null)]
    public void OnlyAQuickSwipeAlongTheAxisCounts(bool vertical, float x, float y, double seconds, SwapSide? expected)
    {
        SwapSide? heard = null;
        Build($"UISwaper: {{ vertical: {vertical} }}").Require<UISwaper>().OnSwap.Add(side => heard = side);
        Input.FeedDown(new Vector2(400));
        Pass(seconds);
        Input.FeedUp(new Vector2(400 + x, 400 + y));
        Step(2);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void TheFirstAnchorOfAnIdIsFoundUntilOneOfThatIdGoes()
    {
        var shell = new Node("Shell", active: false).Add<UIMainController>();
        // The shell is registered before the anchors are built, because they reach its
        // AnchorController without being handed it.
        Locator.Register(shell);
        var root = Build("""
            children:
              - { name: First, at: [100, 50], UIElementAnchor: { id: Stars, position: Star }, children: [{ name: Star, at: [10, 0] }] }
              - { name: Second, UIElementAnchor: { id: Stars } }
            """);
        // The anchor names its child Star as the position, so the answer is the place of Star and
        // not that of First.
        Assert.Equal(root.Find("First/Star")!.Position, shell.AnchorController.GetPosition("Stars"));

        // Switching off Second clears the id as a whole: First is still active, yet it is no
        // longer found, and the position falls back to zero.
        root.Find("Second")!.SetActive(false);
        Assert.Null(shell.AnchorController.GetAnchor("Stars"));
        Assert.Equal(Vector3.Zero, shell.AnchorController.GetPosition("Stars"));
    }

    [Fact]
    public void HigherPrioritiesComeFirst()
    {
        // The children are built in the order 2, 3, 1, so neither the order of building nor its
        // reverse would pass.
        var root = Build("children: [{ each: [2, 3, 1], name: P$(item), UIElementPrioritySort: { priority: $item } }]");
        Assert.Equal(["P3", "P2", "P1"], root.Children.Select(child => child.Name));
    }

    [Fact]
    public void SlidesTurnRound()
    {
        var root = Build("""
            PageSlider: { slides: [S1, S2, S3] }
            children: [{ each: 3, name: S$(number), Slide: {} }]
            """);
        var slider = root.Require<PageSlider>();
        // Going back from the first slide wraps round to index 2. Index 5 is beyond the three
        // slides, and S3 is still the one showing after it.
        slider.OnClickPrev();
        slider.OnClick(5);
        Assert.Equal("S3", Assert.Single(root.Children, child => child.IsActive).Name);
        slider.OnClickNext();
        Assert.Equal(0, slider.GetPageNumber());

        // A swipe to the right pulls in the slide on the left; an upward swipe turns nothing.
        slider.OnSwap(SwapSide.Left);
        slider.OnSwap(SwapSide.Top);
        Assert.Equal(2, slider.GetPageNumber());
        slider.OnSwap(SwapSide.Right);
        Assert.Equal(0, slider.GetPageNumber());
    }

    [Fact]
    public void ATurnOfTheScreenChangesParentsAndScalingUntilDisabled()
    {
        var canvas = Assets.Load<Template>("ui/window_manager").Instantiate();
        var root = Build("""
            UICanvasScaler: { data: [{ min: 0.4, max: 0.6, matchValue: 0 }, { min: 0.45, max: 0.55, matchValue: 1 }] }
            children:
              - { name: Wide }
              - { name: Tall }
              - { name: Mover, UIElementOrientationRootChanger: { horizontalRoot: Wide, verticalRoot: Tall } }
            """, canvas);
        Assert.NotNull(root.Find("Wide/Mover"));
        // The screen's ratio becomes 0.5, which lies in both ranges of the scaler. The narrower
        // one applies, with match 1: the height is held at 1920 and the width becomes 960. Match 0
        // would hold the width at 1080 instead.
        Screen.Resize(480, 960);
        Step(3);
        Assert.NotNull(root.Find("Tall/Mover"));
        Assert.Equal(new Vector2(960, 1920), Screen.CanvasSize);
        // Disabling the scaler has to undo its change to the shared screen, which brings the width
        // back to 1080.
        root.SetActive(false);
        Assert.Equal(1080, Screen.CanvasSize.X, 0.01f);
    }
}
