/*
 * Hands the zoom to the stage's camera, and does nothing without one.
 */
namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Starts a zoom.</summary>
public sealed class ZoomCameraAX : InstantAX
{
    public float zoomValue, zoomSpeed;

    protected override void Act() => Stage.Camera?.Zoom(zoomValue, zoomSpeed);
}
