namespace Brambleshire.Game.Town.Cameras;

// The player's dragging and zooming.
public sealed partial class CameraController
{
    // A mouse reports its release apart from its last move, so the glide goes by the pace of the last few frames.
    private const float PaceSmoothing = 0.4f;

    private bool _blockInput;
    private Vector2? _lastPanPosition;
    private Vector2 _panPace;

    public void SetInputStatus(bool status) => _blockInput = !status;

    private bool IsListening => !_blockInput && _camera.Enabled;

    private void ReadPan()
    {
        if (!IsListening)
        {
            _lastPanPosition = null;
            return;
        }

        if (Input.PointerDown && !Hits.IsOverUi(Input.PointerPosition))
            BeginPan();
        if (_lastPanPosition is { } last)
            Pan(last);
    }

    private void ReadZoom()
    {
        if (IsListening && Input.Wheel != 0)
            WheelZoom();
    }

    private void BeginPan()
    {
        (_currentMoveSpeed, _currentZoomSpeed) = (_cameraSettings.moveSpeed, _cameraSettings.zoomSpeed);
        (_lastPanPosition, _panPace) = (Input.PointerPosition, Vector2.Zero);
    }

    private void Pan(Vector2 last)
    {
        var delta = _camera.ScreenToWorld(Input.PointerPosition) - _camera.ScreenToWorld(last);
        var place = _currentCameraPosition.XY() - delta;
        if (Input.PointerHeld)
        {
            (_lastPanPosition, _panPace) = (Input.PointerPosition, Vector2.Lerp(_panPace, delta, PaceSmoothing));
            SetTargetPosition(place);
        }
        else
        {
            (_lastPanPosition, _currentMoveSpeed) = (null, _cameraSettings.autoMoveSpeed);
            SetTargetPosition(place - _panPace * _cameraSettings.autoMoveSensitivity);
        }
    }

    private void WheelZoom()
    {
        var size = _zoomTargetValue + Input.ZoomAxis * _cameraSettings.zoomSensitivity * Clock.DeltaTime;
        // The speed stays as it is: a drag sets the player's own, and after a quest the camera settles at the slower one.
        SetZoomTarget(Math.Clamp(size, _cameraSettings.minZoomSize, _cameraSettings.maxZoomSize), speed: 0);
    }
}
