using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Cameras;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Sets the camera following a character, or moving to a place.</summary>
public sealed class MoveCameraAX : InstantAX
{
    [CharacterId] public string targetId = "";

    /// <summary>If it is given, <see cref="targetPos"/> counts from this building's middle.</summary>
    [BuildingName] public string buildingId = "";

    public Vector2 targetPos;
    public float targetDistance, zoomSpeed, moveSpeed;
    public CameraMovementType cameraMovementType;

    protected override void Act()
    {
        if (Stage.Camera is not { } camera)
            return;

        if (targetId == "")
        {
            var origin = Stage.Town.GetBuildingByName(buildingId)?.view.GetCameraFocusPosition().Position.XY() ?? Vector2.Zero;
            camera.SetTarget(null);
            camera.Zoom(targetDistance, zoomSpeed);
            camera.MoveCamera((origin + targetPos).WithZ(), moveSpeed, cameraMovementType);
        }
        else if (Stage.Characters.GetCharacter(targetId) is { } character)
            camera.SetTarget(character.Node, targetDistance, moveSpeed, zoomSpeed, cameraMovementType);
    }
}
