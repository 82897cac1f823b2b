namespace Brambleshire.Game.Town.Cameras;

/// <summary>How the camera approaches its target.</summary>
public enum CameraMovementType
{
    Lerp = 0,
    Linear = 1,
    Immediately = 2,
}
