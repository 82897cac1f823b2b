namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Decides its own node's size. A row or column around it makes room for that size.</summary>
public abstract class SizeFitter : LayoutRule
{
    /// <summary>Null along an axis that it leaves alone.</summary>
    internal abstract float? Fit(int axis);
}
