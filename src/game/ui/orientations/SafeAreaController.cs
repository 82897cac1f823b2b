namespace Brambleshire.Game.Ui.Orientations;

/// <summary>Anchors a rectangle to the screen's safe area.</summary>
public sealed class SafeAreaController : Component, ISafeAreaManager
{
    /// <summary>Mirrors a cut-out on one side onto the other.</summary>
    [Authored] private bool _isSafeAreaTwoSide;

    public void ApplySafeArea(Node? rectangle)
    {
        if (rectangle is null)
            return;

        var (min, max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        if (_isSafeAreaTwoSide && min.X != 0)
            max.X -= min.X;
        else if (_isSafeAreaTwoSide && max.X != 0)
            min.X = 1 - max.X;
        (rectangle.AnchorMin, rectangle.AnchorMax) = (min, max);
    }
}
