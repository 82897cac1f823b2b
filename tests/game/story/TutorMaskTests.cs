using System.Numerics;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui.Widgets;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Story.Tutorial.Masks;
using Brambleshire.Tests;

namespace Brambleshire.Game.Tests.Story;

public sealed class TutorMaskTests : EngineTest
{
    private static readonly List<string> Clicked = [];

    [Theory]
    // A handler that is no control still hears the tap.
    [InlineData(-500, "Sign")]
    // The nearer button reaches the spot only by a child; the button whose own face lies there is the one pressed.
    [InlineData(500, "Deep")]
    // The interface has nothing there, and the town beneath is not the mask's to tap.
    [InlineData(0, null)]
    public void AMaskPassesItsFirstTapOnToWhatShowsUnderItsCentre(float x, string? expected)
    {
        Clicked.Clear();
        Build("children: [{ name: Camera, Camera: { size: 2 } }, { name: Town, BoxCollider: {}, Ear: {} }]");
        var canvas = Build("""
            Canvas: {}
            children:
              - { name: Sign, at: [-500, 0], size: 200, Image: { takesTaps: true }, Ear: {} }
              - { name: Deep, at: [500, 0], size: 300, Image: {}, Button: {} }
              - name: Near
                at: [800, 0]
                size: 100
                Image: {}
                Button: {}
                children: [{ name: Tail, at: [-300, 0], size: 50, Image: { takesTaps: true } }]
              - { name: Mask, CustomShapeImage: { takesTaps: true } }
            """);
        foreach (var name in (string[])["Deep", "Near"])
            canvas.Find(name)!.Require<Button>().OnClick.Add(() => Clicked.Add(name));
        Step();
        var mask = canvas.Find("Mask")!.Require<CustomShapeImage>();
        var place = new RectTrProperties { size = new Vector2(100), anchoredPosition = new Vector2(x, 0) };
        mask.Refresh(new TutorMaskProperties { properties = place, raycastMaskToWorld = true }, isPortrait: false);

        mask.PassTapOn();
        mask.PassTapOn();

        Assert.Equal(expected is null ? [] : [expected], Clicked);
    }

    private sealed class Ear : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => Clicked.Add(Node.Name);
    }
}
