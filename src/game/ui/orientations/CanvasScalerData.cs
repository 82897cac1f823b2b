namespace Brambleshire.Game.Ui.Orientations;

/// <summary>The <see cref="Screen.Match"/> for screens whose width over height lies in a range.</summary>
public struct CanvasScalerData
{
    public float min;
    public float max;
    public float matchValue;
}
