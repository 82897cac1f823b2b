namespace Brambleshire.Game.Ui.Orientations;

/// <summary>Hears whenever the canvas changes its width: first the change, then the orientation that now holds.</summary>
public interface IOrientationChangeHandler
{
    void OnScreenOrientationChanged();

    void OnLandscapeModeEnable();

    void OnPortraitModeEnable();
}
