/*
 * Turns the pointer's place along the track into a fraction of the range, for a press and a drag
 * alike, and leaves clamping, notifying and drawing to ProgressBar.
 */
using Brambleshire.Engine.Interaction;

namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>A bar whose value the player sets by pressing or dragging.</summary>
public sealed class Slider : ProgressBar, IPointerDownHandler, IDragHandler
{
    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public bool WholeNumbers { get; set; }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnCreated() => HitArea.Ensure(Node);

    /// <summary>
    /// Rounding comes before the base's clamp, so the ends of the range win; a half goes to the
    /// even number, 2.5 to 2.
    /// </summary>
    protected override float Limit(float value) => base.Limit(WholeNumbers ? MathF.Round(value) : value);

    private void Follow(PointerEvent pointer)
    {
        if (Interactable && Control.GroupsAllow(Node))
            Fraction = Scalar.InverseLerp(Track.Rect.Min[Axis], Track.Rect.Max[Axis], pointer.PositionIn(Track)[Axis]);
    }
}
