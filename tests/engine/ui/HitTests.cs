/*
 * Checks what lies under the pointer, what a player can tap, and when a press becomes a click.
 * Scenes come from Build and Show, and points count in canvas units from the middle of the screen.
 * Hits lists nodes from the front, Taps names the reachable controls, and the click tests feed
 * Input and run frames. PointerEvents.Clicked is static, so its handler must be removed again.
 */
using System.Numerics;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui.Widgets;

namespace Brambleshire.Engine.Tests.Ui;

public class HitTests : PointerTest
{
    [Fact]
    public void HitsComeInTheOrderOfDrawingAndTheWorldComesLast()
    {
        // The notch at [0.5, 0.5] cuts the middle out of Missed, so the point misses it although
        // it lies within its bounding box.
        Build("""
            children:
              - { name: Camera, at: [50, 0], Camera: { size: 2 } }
              - { name: Front, at: [50, 0, -1], CircleCollider: {} }
              - { name: Back, at: [50, 0], BoxCollider: {} }
              - { name: Missed, at: [50, 0], PolygonCollider: { points: [[1, -1], [1, 1], [-1, 1], [0.5, 0.5]] } }
            """);
        // Clip spans 150 to 250 across. Its child reaches from -250 to 650 and would cover the
        // tested points, were it not clipped.
        Show("""
            - { name: Raised, size: 100, Canvas: { order: 5 }, HitArea: {} }
            - { name: Under, size: 100, HitArea: {}, children: [{ name: Child, size: 50, HitArea: {} }] }
            - { name: Decoration, size: 100, Image: {} }
            - { name: Disarmed, CanvasGroup: { takesTaps: false }, children: [{ size: 100, Canvas: { order: 9 }, HitArea: {} }] }
            - { name: Clip, at: [200, 0], size: 100, Clipper: {}, children: [{ size: 900, HitArea: {} }] }
            """);

        // Order 5 puts Raised first, and a child comes before its parent. Decoration has no
        // HitArea and Disarmed takes no taps despite its order of 9. In the world, Front is nearer
        // at -1.
        Assert.Equal(["Raised", "Child", "Under", "Front", "Back"], Hits.All(OnScreen(0, 0)).Select(node => node.Name));
        Assert.False(Hits.IsOverUi(OnScreen(-100, 0)));
        Assert.Equal("Front", Hits.Top(OnScreen(-100, 0))?.Name);
    }

    [Fact]
    public void OnlyWhatAPlayerCanReachIsTappable()
    {
        // Cover spans -180 to 180, hiding Covered but leaving Peeping free from 180 to 250.
        // Caption, centred at 150 + 80 = 230, lies in that free strip. Away lies beyond the
        // screen's edge at 960.
        Show("""
            - { name: Covered, size: 100, Button: {} }
            - { name: Peeping, at: [150, 0], size: 200, Button: {}, children: [{ name: Caption, at: [80, 0], size: 20 }] }
            - { name: Cover, size: 360, HitArea: {} }
            - { name: Off, at: [-400, 0], size: 100, Button: { interactable: false } }
            - { name: Faded, at: [-600, 0], size: 100, CanvasGroup: { alpha: 0 }, Button: {} }
            - { name: Away, at: [3000, 0], size: 100, Button: {} }
            """);

        Assert.Equal(["Peeping"], Taps.Available().Select(tap => tap.Node.Name));
        Assert.NotNull(Taps.FindPoint(Find("Caption")));
    }

    [Fact]
    public void AClickNeedsBothEndsOnAnInteractableButton()
    {
        Show("""
            - { name: Button, size: 200, Button: {} }
            - { name: Once, at: [-400, 0], size: 200, Button: {} }
            """);
        var (button, clicks) = (Find<Button>("Button"), 0);
        button.OnClick.Add(() => clicks++);
        var once = Find<Button>("Once");
        once.OnClick.Add(() => once.Interactable = false);
        List<string> reported = [];
        void Report(Node node) => reported.Add(node.Name);
        PointerEvents.Clicked += Report;
        try
        {
            Tap(0, 0);
            // Both ends are the same point, one unit inside the edge, so this is a long press of
            // 30 frames, and it still counts as a click.
            Drag(new Vector2(0, 99), new Vector2(0, 99), frames: 30);
            Assert.Equal(2, clicks);

            // The button ends at 100, so a release at 300 is no click.
            Drag(Vector2.Zero, new Vector2(300, 0));
            button.Interactable = false;
            Tap(0, 0);
            Pass(1);
            Assert.Equal(2, clicks);
            Assert.Equal(Vector2.One, button.Node.Swell);
            Assert.Equal(["Button", "Button"], reported);

            // A control that its own click switches off, as a window's Close does, was ready when it took the click.
            Tap(-400, 0);
            Pass(1);
            // Once is off by now, so this second tap must not be reported.
            Tap(-400, 0);
            Pass(1);
            Assert.Equal(["Button", "Button", "Once"], reported);
        }
        finally
        {
            // Runs even when an assertion fails, or the handler would stay attached and hear the
            // clicks of later tests.
            PointerEvents.Clicked -= Report;
        }
    }

    [Fact]
    public void PollingSeesBothEndsOfAQuickClick()
    {
        // Press and release arrive before a single frame has run. The press is shown for one frame
        // and the release in the next, so code that polls misses neither.
        Input.FeedDown(Vector2.Zero);
        Input.FeedUp(Vector2.One);

        Step();
        Assert.True(Input.PointerDown && Input.PointerHeld && !Input.PointerUp);
        Step();
        Assert.True(Input.PointerUp && !Input.PointerHeld && !Input.PointerDown);
    }
}
