namespace Brambleshire.Game.Story.Tutorial;

/// <summary>Where a mask or a pop-up lies, and how large it is.</summary>
public sealed class RectTrProperties
{
    public Vector2 size;
    public AnchorPresets anchorPresets = AnchorPresets.MiddleCenter;
    public PivotPresets pivotPresets = PivotPresets.MiddleCenter;
    public Vector2 anchoredPosition;

    public void Place(Node node)
    {
        node.SetPivot(pivotPresets);
        node.SetAnchor(anchorPresets, anchoredPosition.X, anchoredPosition.Y);
    }
}
