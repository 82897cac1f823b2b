using Brambleshire.Engine.Ui.Layouts;
using Brambleshire.Engine.Ui.Widgets;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Puts an item of a scroll view in the middle of its viewport, at once.</summary>
public static class ScrollRectExtensions
{
    public static void FocusOnItem(this ScrollView scroll, int index)
    {
        if (scroll.Content.Children.ElementAtOrDefault(index) is { } item)
            scroll.FocusOnItem(item);
    }

    public static void FocusOnItem(this ScrollView scroll, Node item)
    {
        Layout.Rebuild(scroll.Content);
        scroll.NormalisedPosition = scroll.CalculateFocusedScrollPosition(item);
    }

    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scroll, Node item) =>
        scroll.CalculateFocusedScrollPosition(scroll.Content.ToLocal(item.ToWorld(item.Rect.Centre)) - scroll.Content.Rect.Min);

    /// <summary>For a point measured from the content's lower left corner. An axis that does not scroll keeps its position.</summary>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scroll, Vector2 focusPoint)
    {
        var (content, viewport, position) = (scroll.Content, scroll.Viewport.Size, scroll.NormalisedPosition);
        var hidden = content.Size * content.Scale - viewport;
        var focused = (focusPoint * content.Scale - viewport / 2) / hidden;
        return new Vector2(
            scroll.Horizontal && hidden.X > 0 ? Scalar.Clamp01(focused.X) : position.X,
            scroll.Vertical && hidden.Y > 0 ? Scalar.Clamp01(focused.Y) : position.Y);
    }
}
