namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Overrides what a layout thinks of its node.</summary>
public sealed class LayoutElement : LayoutRule
{
    /// <summary>The parent's layout leaves the node where it is and makes no room for it.</summary>
    [Authored]
    public bool Ignore { get; set => Change(ref field, value); }

    [Authored]
    public float? PreferredWidth { get; set => Change(ref field, value); }

    [Authored]
    public float? PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>The node's share of the room left over along a row or column.</summary>
    [Authored]
    public float Flexible { get; set => Change(ref field, value); }

    internal float? Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;
}
