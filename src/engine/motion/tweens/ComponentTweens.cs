/*
 * Each method hands a getter, a setter and an end value to Tween.To, with the component itself as
 * the target. The getter is read once, when any delay is over, so a tween queued in a sequence
 * starts from the value of that moment. The target is also what KillTweens finds them by.
 */
using Brambleshire.Engine.Ui;
using Brambleshire.Engine.Ui.Widgets;

namespace Brambleshire.Engine.Motion;

/// <summary>Tweens of what components show. They ease out unless told otherwise, and die with the component.</summary>
public static class ComponentTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween TweenColour(this Graphic graphic, Colour to, float seconds) =>
        Tween.To(graphic, () => graphic.Colour, value => graphic.Colour = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, to, seconds);

    public static Tween TweenValue(this ProgressBar bar, float to, float seconds) =>
        Tween.To(bar, () => bar.Value, value => bar.Value = value, to, seconds);

    /// <summary>
    /// Matches the component alone, so tweens whose target is its node play on.
    /// </summary>
    public static void KillTweens(this Component component, bool complete = false) => Tween.KillAll(component, complete);
}
