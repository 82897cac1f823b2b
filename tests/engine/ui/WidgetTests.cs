/*
 * Checks scroll views, toggles, sliders, text fields and dropdowns by working them as a player
 * would. Each test shows a small scene, feeds pointer, wheel or keys, lets frames pass, and reads
 * the widget's value and its nodes. Callbacks added beforehand record what a widget reports. The
 * scrolling tests share one list scene.
 */
using System.Numerics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Engine.Ui;
using Brambleshire.Engine.Ui.Widgets;

namespace Brambleshire.Engine.Tests.Ui;

public class WidgetTests : PointerTest
{
    /// <summary>
    /// Twenty rows of 100 make the content 2000 tall in a view of 400, which leaves 1600 to scroll.
    /// </summary>
    private const string List = """
        - name: List
          size: 400
          Clipper: {}
          ScrollView: { thumb: Thumb }
          children:
            - name: Content
              anchor: top
              pivot: top
              size: [400, 0]
              Column: {}
              FitContent: { height: true }
              children: [{ each: 20, name: Row$(index), size: [400, 100], Button: {} }]
            - { at: [190, 0], size: [20, 400], children: [{ name: Thumb, size: 20 }] }
        """;

    [Fact]
    public void ADragScrollsWithoutClickingGlidesOnAndBouncesBackFromTheEnd()
    {
        Show(List);
        var (view, clicks) = (Find<ScrollView>("List"), 0);
        Find<Button>("Row2").OnClick.Add(() => clicks++);

        Drag(new Vector2(0, -50), new Vector2(0, 50));
        // The pointer moved up by 100 and the content with it, with a little room for gliding that
        // has already begun.
        Assert.InRange(view.Content.AnchoredPosition.Y, 100, 115);
        Pass(3);
        Assert.InRange(view.Content.AnchoredPosition.Y, 200, 500);
        // The row travels with the pointer, so press and release fall on the same button. It must
        // still not click, because the press became a scroll.
        Assert.Equal(0, clicks);

        // 1 is the top of the list and 0 the bottom.
        view.VerticalPosition = 1;
        Drag(new Vector2(0, 150), new Vector2(0, -150));
        // Pulled down by 300 from the top, the content follows by 200 at most, since it resists
        // beyond its end.
        Assert.InRange(view.Content.AnchoredPosition.Y, -200, -50);
        Pass(2);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.3);
    }

    [Fact]
    public void TheWheelTheThumbAndCodeScrollWithinTheEnds()
    {
        Show(List);
        var view = Find<ScrollView>("List");

        // The pointer is put over the middle of the list before the wheel turns.
        Input.FeedMove(Screen.WindowSize / 2);
        Input.FeedWheel(-2);
        Step();
        Assert.Equal(0, Input.Wheel);
        Pass(1);
        // Two notches move the content by 300, 150 for each.
        Assert.Equal(300, view.Content.AnchoredPosition.Y, 0.3);

        view.ScrollTo(Find("Row10"), glide: false);
        // Without gliding the row is in the middle at once, before any frame has run.
        Assert.Equal(0, Find("Row10").Position.Y, 0.01);

        Step();
        // The track ends at -200, so the pointer goes 300 past it, and the position must stop at
        // exactly 0.
        Drag(new Vector2(190, 0), new Vector2(190, -500));
        Assert.Equal(0, view.VerticalPosition);

        view.Content.DestroyChildren();
        Step();
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01);
        Assert.False(Find("Thumb").IsActiveInTree);
    }

    [Fact]
    public void AHoveredGlidingListAllocatesNothing()
    {
        Show(List);
        Drag(new Vector2(0, -150), new Vector2(0, 150));
        // These frames take the one-time allocations while the list is already gliding, so that
        // the loop below measures steady frames.
        Step(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            // The pointer moves a little each frame, so hovering is worked out afresh over the
            // moving rows.
            Input.FeedMove(Screen.WindowSize / 2 + new Vector2(frame));
            FrameLoop.Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        Show("""
            - name: Group
              ToggleGroup: {}
              children:
                - { name: A, size: 100, Toggle: { group: Group, isOn: true, shownWhenOn: Tick }, children: [{ name: Tick }] }
                - { name: B, at: [200, 0], size: 100, Toggle: { group: Group } }
            """);
        List<bool> heard = [];
        Find<Toggle>("A").OnValueChanged.Add(heard.Add);

        Tap(200, 0);
        // The second tap falls on the toggle that is already on. The group must not let it go off,
        // and A must hear nothing more.
        Tap(200, 0);

        Assert.Equal([false], heard);
        Assert.False(Find("Tick").IsActive);
        Assert.Same(Find<Toggle>("B"), Find<ToggleGroup>("Group").Selected);
    }

    /// <summary>
    /// The slider spans -200 to 200, so -196 is 4 / 400, or 1. The fill would be 3.8 wide there but
    /// stays at its own height of 40 - 20 = 20, which keeps it round. At 0 it is switched off, and
    /// the width is null.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, null)]
    [InlineData(-196, 1, 20f)]
    [InlineData(0, 50, 190f)]
    [InlineData(300, 100, 380f)]
    public void ASliderFollowsThePointerAndItsFillStaysRound(float x, float value, float? width)
    {
        Show("""
            - name: Slider
              size: [400, 40]
              Slider: { value: 30, maxValue: 100, wholeNumbers: true, fill: Fill }
              children: [{ name: Fill, stretch: both, margin: 10 }]
            """);

        Drag(new Vector2(100, 0), new Vector2(x, 0));

        Assert.Equal(value, Find<Slider>("Slider").Value);
        Assert.Equal(width, Find("Fill").IsActive ? MathF.Round(Find("Fill").Size.X) : null);
    }

    [Fact]
    public void AFieldIsEditedAtItsCaretWithinItsRules()
    {
        Show("""
            - name: Field
              size: [400, 80]
              TextField: { maxLength: 4, digitsOnly: true, placeholder: Hint }
              children: [{ name: Label, stretch: both, Label: {} }, { name: Hint }]
            """);
        var (field, ended) = (Find<TextField>("Field"), "");
        field.OnEndEdit.Add(text => ended = text);

        Tap(0, 0);
        // The letter is refused and the 5 is one too many, leaving 1234. Left and Backspace remove
        // the 3, and the caret stands after 12. The first 9 fits there, giving 1294, and the
        // second is dropped.
        Input.FeedText("1a2345");
        Input.FeedKey(EditKey.Left);
        Input.FeedKey(EditKey.Backspace);
        Input.FeedText("99");
        // The field ends at 200, so this tap takes the focus away and ends the edit. The Backspace
        // after it must change nothing.
        Tap(600, 0);
        Input.FeedKey(EditKey.Backspace);
        Step();

        Assert.Equal(("1294", "1294"), (ended, Find<Label>("Label").Text));
        Assert.False(field.IsFocused || Find("Hint").IsActive);
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndOnTheScreen()
    {
        Show("""
            - name: Choice
              at: [0, -450]
              size: [300, 80]
              Clipper: {}
              Dropdown: { options: [one, two, three] }
              children:
                - { name: Label, stretch: both, Label: {} }
                - name: List
                  active: false
                  anchor: bottom
                  pivot: top
                  size: [300, 500]
                  ScrollView: {}
                  children:
                    - name: Content
                      pivot: top
                      Column: {}
                      FitContent: { height: true }
                      children: [{ name: Item, size: [300, 60], Toggle: {}, Label: {} }]
            """);
        var chosen = -1;
        Find<Dropdown>("Choice").OnValueChanged.Add(index => chosen = index);

        Tap(0, -450);
        // Three items of 60 need 180, but below the field only 50 are left above the screen's edge
        // at -540. The list is shortened and moved up to end at that edge, which puts the middle
        // of the third item at -510.
        Tap(0, -510);

        Assert.Equal((2, "three"), (chosen, Find<Label>("Choice/Label").Text));
        // Choosing closes the list, and no further button may remain from its being open.
        Assert.Single(Scene.FindAll<Button>());
    }
}
