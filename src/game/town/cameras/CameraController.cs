using Brambleshire.Engine.Drawing.World;
using Brambleshire.Game.Frame;

namespace Brambleshire.Game.Town.Cameras;

/// <summary>Moves the town's camera towards a target place and zoom, and keeps its view inside the town.</summary>
public sealed partial class CameraController : Component, IOrientationChangeHandler
{
    private const float Stillness = 1e-10f;

    /// <summary>The town's sounds are heard from in front of the camera, on their own side of it.</summary>
    private static readonly Vector3 ListenerOffset = new(0, 0, 125);

    [Authored] private CameraSettings _cameraSettings = null!;
    [Authored] private Camera _camera = null!;
    [Authored] private Camera _cameraMask = null!;
    [Authored] private CameraEffectController _effectController = null!;

    private Vector3 _currentCameraPosition;
    private Vector3 _targetPosition;
    private float _currentCameraSize;
    private float _zoomTargetValue;
    private float _currentMoveSpeed;
    private float _currentZoomSpeed;
    private Node? _target;

    public CameraEffectController EffectController => _effectController;

    public ICameraMovement CameraMovement { get; private set; } = new LerpCameraMovement();

    /// <summary>Displaces the view for as long as it is set.</summary>
    public Vector3 ShakeForce { get; set; }

    private float ZoomPower => Screen.IsPortrait ? _cameraSettings.portraitZoomPower : 1;

    public Camera GetMainCamera() => _camera;

    public float GetCameraOrtoSize() => _camera.Size;

    public void EnableCamera(bool enabled)
    {
        _camera.Enabled = enabled;
        _effectController.RefreshMask();
    }

    /// <summary>Without a speed, the present speed and kind of movement stay.</summary>
    public void MoveCamera(Vector3 position, float moveSpeed, CameraMovementType movementType)
    {
        SetTargetPosition(position.XY());
        if (moveSpeed <= 0)
            return;

        _currentMoveSpeed = moveSpeed;
        ChangeCameraMovementType(movementType);
    }

    /// <summary>Follows a node, or stops following. A distance or speed of 0 stands for the usual one.</summary>
    public void SetTarget(
        Node? target, float distance = 0, float moveSpeed = 0, float zoomSpeed = 0, CameraMovementType movementType = default)
    {
        _target = target;
        if (target is null)
            return;

        SetZoomTarget(distance > 0 ? distance : _cameraSettings.defaultTargetDistance, zoomSpeed);
        _currentMoveSpeed = moveSpeed > 0 ? moveSpeed : _cameraSettings.followSpeed;
        ChangeCameraMovementType(movementType);
    }

    public void Zoom(float zoomValue, float zoomSpeed) => SetZoomTarget(
        Scalar.ClampLowFirst(ZoomPower * zoomValue, ZoomPower * _cameraSettings.minZoomSize, _cameraSettings.maxZoomSize), zoomSpeed);

    /// <summary>
    /// Places the camera at once, and shows the kept zoom as the screen's shape wants it. Nothing of that is kept: the next zoom
    /// step starts again from the kept size, so turning the screen back and forth cannot shrink or grow the view.
    /// </summary>
    public void MoveCameraImmediately(Vector3 position)
    {
        // The size first: the place is kept inside the town for the view as it will be shown, so that a start or a turn into a
        // taller view does not show past the town's edge until the player pans.
        var power = _cameraSettings.portraitZoomPower;
        var size = Screen.IsPortrait ? _currentCameraSize * power : _currentCameraSize / power;
        ShowSize(Math.Clamp(size, ZoomPower * _cameraSettings.minZoomSize, ZoomPower * _cameraSettings.maxZoomSize));

        SetTargetPosition(position.XY());
        _currentCameraPosition = _targetPosition;
        Node.Position = _currentCameraPosition;
    }

    public void ResetCameraToDefaultValues()
    {
        _target = null;
        SetZoomTarget(_cameraSettings.defaultTargetDistance, _cameraSettings.zoomSpeedAfterQuest);
        ChangeCameraMovementType(CameraMovementType.Lerp);
    }

    public void ChangeCameraMovementType(CameraMovementType type) => CameraMovement = type switch
    {
        CameraMovementType.Lerp => new LerpCameraMovement(),
        CameraMovementType.Linear => new LinearCameraMovement(),
        CameraMovementType.Immediately => new ImmediatelyCameraMovement(),
        _ => CameraMovement,
    };

    public void OnScreenOrientationChanged()
    {
    }

    public void OnLandscapeModeEnable() => AdaptToScreen();

    public void OnPortraitModeEnable() => AdaptToScreen();

    protected override void OnCreated()
    {
        Locator.GetService<GameController>().CameraController = this;
        _effectController.Init();
        _currentCameraPosition = _targetPosition = Node.Position;
        _currentCameraSize = _zoomTargetValue = _camera.Size;
        (_currentMoveSpeed, _currentZoomSpeed) = (_cameraSettings.moveSpeed, _cameraSettings.zoomSpeed);
        WindowsController.Instance.OrientationManager.SubscribeHandler(this);
    }

    protected override void OnStarted()
    {
        if (Managers.AudioManager.Listener?.Node is { } ears)
        {
            ears.SetParent(Node);
            ears.LocalPosition = ListenerOffset;
        }

        EnableCamera(Locator.GetService<GameController>().IsGameLoaded);
    }

    protected override void OnDestroyed() => WindowsController.Instance.OrientationManager.UnsubscribeHandler(this);

    protected override void LateUpdate()
    {
        if (_target.Exists())
        {
            // Following goes where the node goes, even past the edge, and takes no input and no shake.
            _targetPosition = _target.Position.XY().WithZ(_targetPosition.Z);
            MoveStep();
            ZoomStep();
            return;
        }

        ReadPan();
        MoveStep();
        ReadZoom();
        ZoomStep();
        Shake();
    }

    private void MoveStep()
    {
        if (Vector3.DistanceSquared(_currentCameraPosition, _targetPosition) < Stillness)
            return;

        _currentCameraPosition = CameraMovement.GetNextPosition(_currentCameraPosition, _targetPosition, _currentMoveSpeed);
        Node.Position = _currentCameraPosition;
    }

    private void ZoomStep()
    {
        if (MathF.Abs(_currentCameraSize - _zoomTargetValue) <= _cameraSettings.autoZoomSensitivity)
            return;

        _currentCameraSize = Scalar.Lerp(_currentCameraSize, _zoomTargetValue, _currentZoomSpeed * Clock.DeltaTime);
        ShowSize(_currentCameraSize);
        SetTargetPosition(_targetPosition.XY());
    }

    /// <summary>Each frame's force moves the view on from where it is; the next step of the camera's own movement undoes it.</summary>
    private void Shake()
    {
        if (ShakeForce.LengthSquared() >= Stillness)
            Node.Position += ShakeForce.WithZ(0);
    }

    private void AdaptToScreen()
    {
        _effectController.OnScreenOrientationChanged();
        MoveCameraImmediately(Node.Position);
    }

    private void SetZoomTarget(float size, float speed)
    {
        _zoomTargetValue = size;
        if (speed > 0)
            _currentZoomSpeed = speed;
    }

    private void SetTargetPosition(Vector2 position) => _targetPosition = KeepInside(position.WithZ(_targetPosition.Z));

    /// <summary>A very wide or tall window gets a closer view than was asked for, rather than one past the town's edge.</summary>
    private void ShowSize(float size)
    {
        var room = _cameraSettings.Bounds.Size / 2;
        _camera.Size = _cameraMask.Size = MathF.Min(size, MathF.Min(room.Y, room.X / _camera.Aspect));
    }

    private Vector3 KeepInside(Vector3 position)
    {
        var bounds = _cameraSettings.Bounds;
        var half = new Vector2(_camera.Size * _camera.Aspect, _camera.Size);
        return new Vector3(
            Scalar.ClampLowFirst(position.X, bounds.Left + half.X, bounds.Right - half.X),
            Scalar.ClampLowFirst(position.Y, bounds.Bottom + half.Y, bounds.Top - half.Y),
            position.Z);
    }
}
