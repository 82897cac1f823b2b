using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>The frame around the hole. It takes the taps in the hole, and may pass one on.</summary>
public sealed class CustomShapeImage : Image
{
    private TutorMaskProperties? _maskProperties;
    private bool _allowInteract;

    public void Refresh(TutorMaskProperties properties, bool isPortrait)
    {
        var layout = properties.For(isPortrait);
        (_maskProperties, _allowInteract, Sprite) = (properties, !properties.onlyShow, properties.sprite);
        layout.Place(Node);
        (Node.SizeDelta, Node.Angle, Node.Scale) = (layout.size, properties.rotateZ, Vector2.One);
    }

    public override bool HitTest(Vector2 world) => _allowInteract && base.HitTest(world);

    /// <summary>
    /// Clicks what the interface has under the centre: the nearest control whose own image is there, or else whatever the point
    /// lands on first. The town beneath is left alone. From then on taps fall through, until the next refresh.
    /// </summary>
    public void PassTapOn()
    {
        if (!_allowInteract || _maskProperties is not { raycastMaskToWorld: true })
            return;

        _allowInteract = false;
        var point = Screen.FromWorld(Node.WorldRect.Centre);
        var hits = Hits.All(point).FindAll(hit => hit.GetInParents<Canvas>() is not null);
        var target = hits.Select(hit => hit.GetInParents<Control>()).FirstOrDefault(control => ShowsAt(control, point))?.Node
            ?? hits.FirstOrDefault();
        var pointer = new PointerEvent { Position = point, PressPosition = point, Pressed = target };
        PointerEvents.Send<IPointerClickHandler, PointerEvent>(target, pointer, static (to, tap) => to.OnPointerClick(tap));
    }

    private static bool ShowsAt(Control? control, Vector2 point)
    {
        var image = control is Button button ? button.Image : control?.Node.Get<Image>();
        return image is not null && image.HitTest(Hits.CameraFor(image.Node)?.ScreenToWorld(point) ?? Screen.ToWorld(point));
    }
}
