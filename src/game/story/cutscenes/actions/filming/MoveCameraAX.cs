/*
 * Directs the camera by targetId: an empty one releases the followed target and sends the camera
 * to targetPos, any other makes it follow that character. The cutscene goes on without waiting for
 * the camera to arrive.
 */
using Brambleshire.Game.Town.Cameras;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Sets the camera following a character, or moving to a place.</summary>
public sealed class MoveCameraAX : InstantAX
{
    [CharacterId] public string targetId = "";

    public Vector2 targetPos;
    public float targetDistance, zoomSpeed, moveSpeed;
    public CameraMovementType cameraMovementType;

    protected override void Act()
    {
        if (Stage.Camera is not { } camera)
            return;

        // An id that matches no character leaves the camera as it was.
        if (targetId == "")
        {
            camera.SetTarget(null);
            camera.Zoom(targetDistance, zoomSpeed);
            camera.MoveCamera(targetPos.WithZ(), moveSpeed, cameraMovementType);
        }
        else if (Stage.Characters.GetCharacter(targetId) is { } character)
            camera.SetTarget(character.Node, targetDistance, moveSpeed, zoomSpeed, cameraMovementType);
    }
}
