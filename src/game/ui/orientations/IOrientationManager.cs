namespace Brambleshire.Game.Ui.Orientations;

/// <summary>Tells which orientation holds, and who wants to hear of a change.</summary>
public interface IOrientationManager
{
    ScreenOrientation ScreenOrientation { get; }

    /// <summary>
    /// True while handlers are told of a resize that kept the orientation, which must not replay an animation or switch a tab.
    /// </summary>
    bool IsMereResize { get; }

    bool IsPortraitModeActive();

    bool IsLandscapeModeActive();

    void SubscribeHandler(IOrientationChangeHandler handler);

    void UnsubscribeHandler(IOrientationChangeHandler handler);
}
