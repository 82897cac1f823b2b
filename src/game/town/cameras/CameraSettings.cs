namespace Brambleshire.Game.Town.Cameras;

/// <summary>The town camera's speeds and limits. A zoom is half the view's height, in world units.</summary>
public sealed class CameraSettings : Asset
{
    /// <summary>While the player drags.</summary>
    public float moveSpeed = 100;

    /// <summary>During the glide after a drag.</summary>
    public float autoMoveSpeed = 5;

    /// <summary>The glide's length, in steps of the drag.</summary>
    public float autoMoveSensitivity = 10;

    public float followSpeed = 10;
    public MinMaxValue defaultHorizontalBounds = new(-50, 50);
    public MinMaxValue defaultVerticalBounds = new(-50, 50);

    /// <summary>The zoom for following, and after a quest.</summary>
    public float defaultTargetDistance = 10;

    public float maxZoomSize;
    public float minZoomSize;
    public float zoomSpeed;
    public float zoomSpeedAfterQuest = 0.75f;

    /// <summary>A zoom this near its target has arrived.</summary>
    public float autoZoomSensitivity = 0.05f;

    public float zoomSensitivity = 0.05f;
    public float portraitZoomPower = 2;

    /// <summary>The area that the view must stay in.</summary>
    public Rect Bounds => Rect.Between(
        new Vector2(defaultHorizontalBounds.min, defaultVerticalBounds.min),
        new Vector2(defaultHorizontalBounds.max, defaultVerticalBounds.max));
}
