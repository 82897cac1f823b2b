using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Town.Cameras;

/// <summary>Pans and zooms the town's camera.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class CameraController : Component
{
    public Camera? GetMainCamera() => Camera.Main;

    public void EnableCamera(bool enable)
    {
    }

    public void SetInputStatus(bool enable)
    {
    }

    public void MoveCameraImmediately(Vector3 position)
    {
    }
}
