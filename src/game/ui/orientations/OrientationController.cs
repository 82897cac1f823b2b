/*
 * Compares the main canvas with its last measured width and orientation in each frame, and passes
 * a difference on to the subscribed handlers. Measure takes the first reading at creation without
 * telling anyone, so a new subscriber must ask for the current orientation itself.
 */
namespace Brambleshire.Game.Ui.Orientations;

/// <summary>Decides the orientation from the shape of the main canvas, and tells its subscribers when that changes.</summary>
public sealed class OrientationController : Component, IOrientationManager
{
    [Authored] private Node _canvasRect = null!;

    private readonly List<IOrientationChangeHandler> _handlers = [];
    private float _currentCanvasWidth;
    private bool _canSendOrientationChangedEvent;

    public ScreenOrientation ScreenOrientation { get; private set; }

    public bool IsMereResize { get; private set; }

    /// <summary>
    /// A square canvas counts as portrait.
    /// </summary>
    private ScreenOrientation CanvasOrientation =>
        _canvasRect.Size.X > _canvasRect.Size.Y ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public bool IsPortraitModeActive() => ScreenOrientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    public bool IsLandscapeModeActive() => ScreenOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    public void SubscribeHandler(IOrientationChangeHandler handler)
    {
        if (!_handlers.Contains(handler))
            _handlers.Add(handler);
    }

    public void UnsubscribeHandler(IOrientationChangeHandler handler) => _handlers.Remove(handler);

    protected override void OnCreated() => Measure();

    protected override void Update()
    {
        // A change of height alone matters only when it flips the orientation.
        if (_canvasRect.Size.X == _currentCanvasWidth && CanvasOrientation == ScreenOrientation)
            return;

        // One frame is let by, so that the canvas has settled.
        _canSendOrientationChangedEvent = !_canSendOrientationChangedEvent;
        // The first frame with a difference sets the flag and leaves; the second clears it and
        // goes on.
        if (_canSendOrientationChangedEvent)
            return;

        // Must be worked out before Measure, which makes the two orientations equal. Going from
        // 1000 by 800 to 900 by 800 gives true.
        IsMereResize = CanvasOrientation == ScreenOrientation;
        Measure();
        _handlers.RemoveAll(handler => handler is Component { IsDestroyed: true });
        // Newest subscribers hear first. The copy lets handlers subscribe or unsubscribe during
        // the round, and the lazy Contains test skips one that an earlier handler has just
        // removed.
        foreach (var handler in Enumerable.Reverse(_handlers).ToList().Where(_handlers.Contains))
            Log.Guard(handler, Notify);
        IsMereResize = false;
    }

    private void Measure() => (_currentCanvasWidth, ScreenOrientation) = (_canvasRect.Size.X, CanvasOrientation);

    private void Notify(IOrientationChangeHandler handler)
    {
        handler.OnScreenOrientationChanged();
        if (IsPortraitModeActive())
            handler.OnPortraitModeEnable();
        else
            handler.OnLandscapeModeEnable();
    }
}
