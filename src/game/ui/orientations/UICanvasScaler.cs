namespace Brambleshire.Game.Ui.Orientations;

/// <summary>While enabled, scales the main canvas by width or by height according to the screen's shape.</summary>
public sealed class UICanvasScaler : Component, IOrientationChangeHandler
{
    /// <summary>The last range that fits decides.</summary>
    [Authored]
    private CanvasScalerData[] _data = [];

    private float? _defaultScreenMatchValue;

    public void OnScreenOrientationChanged()
    {
    }

    public void OnLandscapeModeEnable() => Apply();

    public void OnPortraitModeEnable() => Apply();

    protected override void OnEnabled()
    {
        _defaultScreenMatchValue = Screen.Match;
        WindowsController.Instance.OrientationManager.SubscribeHandler(this);
    }

    protected override void OnDisabled()
    {
        WindowsController.Instance.OrientationManager.UnsubscribeHandler(this);
        Screen.Match = _defaultScreenMatchValue;
    }

    private void Apply()
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        if (Array.FindLast(_data, range => range.min <= aspect && aspect <= range.max) is { min: > 0, max: > 0 } found)
            Screen.Match = found.matchValue;
    }
}
