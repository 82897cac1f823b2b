namespace Brambleshire.Game.Town.Cameras;

/// <summary>One frame's step of the camera towards its target.</summary>
public interface ICameraMovement
{
    Vector3 GetNextPosition(Vector3 camera, Vector3 target, float speed);
}

/// <summary>Covers a share of the way that is left, and never passes the target.</summary>
public sealed class LerpCameraMovement : ICameraMovement
{
    public Vector3 GetNextPosition(Vector3 camera, Vector3 target, float speed) =>
        Vector3.Lerp(camera, target, Scalar.Clamp01(Clock.DeltaTime * speed));
}

/// <summary>Covers a share of the way that is left; at a high speed it overshoots.</summary>
public sealed class LinearCameraMovement : ICameraMovement
{
    public Vector3 GetNextPosition(Vector3 camera, Vector3 target, float speed) => Vector3.Lerp(camera, target, Clock.DeltaTime * speed);
}

/// <summary>Jumps to the target.</summary>
public sealed class ImmediatelyCameraMovement : ICameraMovement
{
    public Vector3 GetNextPosition(Vector3 camera, Vector3 target, float speed) => target;
}
