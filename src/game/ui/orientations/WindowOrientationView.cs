/*
 * Switches two sets of nodes on and off as the orientation changes. It listens only while enabled,
 * so OnEnabled both subscribes and applies the orientation that holds now, which makes up for
 * changes missed while disabled.
 */
namespace Brambleshire.Game.Ui.Orientations;

/// <summary>Shows one set of nodes in landscape and another in portrait.</summary>
public sealed class WindowOrientationView : Component, IOrientationChangeHandler
{
    [Authored] private Node[] _landscapeViews = [];
    [Authored] private Node[] _portraitViews = [];

    private static IOrientationManager Orientations => WindowsController.Instance.OrientationManager;

    public void OnScreenOrientationChanged()
    {
    }

    public void OnLandscapeModeEnable() => Swap(_portraitViews, _landscapeViews);

    public void OnPortraitModeEnable() => Swap(_landscapeViews, _portraitViews);

    protected override void OnEnabled()
    {
        Orientations.SubscribeHandler(this);
        // Subscribing does not report the current orientation, so it is asked for here.
        if (Orientations.IsLandscapeModeActive())
            OnLandscapeModeEnable();
        else
            OnPortraitModeEnable();
    }

    protected override void OnDisabled() => Orientations.UnsubscribeHandler(this);

    /// <summary>
    /// Hiding comes first, so a node listed in both sets ends up shown.
    /// </summary>
    private static void Swap(Node[] hidden, Node[] shown)
    {
        foreach (var view in hidden)
            view.SetActive(false);
        foreach (var view in shown)
            view.SetActive(true);
    }
}
