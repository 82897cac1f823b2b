namespace Brambleshire.Game.Ui.Orientations;

/// <summary>Keeps its node under one parent in landscape and another in portrait. The change of parent does not move it.</summary>
public sealed class UIElementOrientationRootChanger : Component, IOrientationChangeHandler
{
    [Authored]
    private Node _horizontalRoot = null!;

    [Authored]
    private Node _verticalRoot = null!;

    private static IOrientationManager Orientations => WindowsController.Instance.OrientationManager;

    public void OnScreenOrientationChanged()
    {
    }

    public void OnLandscapeModeEnable() => Node.SetParent(_horizontalRoot, keepWorldPlace: true);

    public void OnPortraitModeEnable() => Node.SetParent(_verticalRoot, keepWorldPlace: true);

    protected override void OnEnabled()
    {
        Orientations.SubscribeHandler(this);
        Node.SetParent(Orientations.IsLandscapeModeActive() ? _horizontalRoot : _verticalRoot, keepWorldPlace: true);
    }

    protected override void OnDisabled() => Orientations.UnsubscribeHandler(this);
}
