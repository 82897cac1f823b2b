namespace Brambleshire.Game.Ui.Orientations;

/// <summary>The ways a screen can be held. A window's shape only ever gives the first and the third.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
