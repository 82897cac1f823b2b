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

    /// <summary>Presses the button under the centre. From then on taps fall through, until the next refresh.</summary>
    public void PassTapOn()
    {
        if (!_allowInteract || _maskProperties is not { raycastMaskToWorld: true })
            return;

        _allowInteract = false;
        var hits = Hits.All(Screen.FromWorld(Node.WorldRect.Centre));
        hits.Select(hit => hit.GetInParents<Button>()).OfType<Button>().FirstOrDefault()?.Click();
    }
}
