/*
 * Tracks one press at a time around a single live PointerEvent. Press notes which nodes await the
 * up and the click, Move turns the press into a drag once it has travelled far enough, and Release
 * settles what is still pending. Each receiver is the nearest node, from the hit upwards, with a
 * live handler. Hover runs apart: Move, Leave and Scroll only mark it stale, and RefreshHover
 * searches and sends exit, then enter.
 */
using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Interaction;

/// <summary>Turns the pointer's movements and presses into hovers, clicks and drags on nodes.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdInCanvasUnits = 20;

    private Node? _hovered;
    private Node? _awaitingUp;
    private Node? _awaitingClick;
    private Node? _dragged;
    private bool _isInWindow;
    private bool _isHoverStale;
    private int _hoverSceneVersion;

    public PointerEvent Pointer { get; } = new();

    public bool IsHeld { get; private set; }

    public void Move(Vector2 position)
    {
        (_isInWindow, _isHoverStale) = (true, true);
        if (position == Pointer.Position)
            return;

        Pointer.Delta = position - Pointer.Position;
        Pointer.Position = position;
        // The threshold grows with the canvas: at a scale of 2, a press must travel more than 40
        // screen units.
        var hasTravelled = Vector2.Distance(position, Pointer.PressPosition) > DragThresholdInCanvasUnits * Screen.CanvasScale;
        if (IsHeld && !Pointer.IsDragging && hasTravelled)
            BeginDrag();
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Leave() => (_isInWindow, _isHoverStale) = (false, true);

    public void Press()
    {
        // Hover is brought up to date first, so that a node hears its enter before the press.
        RefreshHover();
        var hit = Hits.Top(Pointer.Position);
        (IsHeld, Pointer.PressPosition, Pointer.Delta, Pointer.Pressed) = (true, Pointer.Position, Vector2.Zero, hit);
        _awaitingUp = PointerEvents.FindReceiver<IPointerUpHandler>(hit);
        _awaitingClick = PointerEvents.FindReceiver<IPointerClickHandler>(hit);
        var receiver = PointerEvents.FindReceiver<IPointerDownHandler>(hit);
        Send<IPointerDownHandler>(receiver, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        IsHeld = false;
        // Copied first, because EndPress clears the field. It is already null if a drag found a
        // receiver, and then no click follows.
        var clicked = _awaitingClick;
        EndPress();
        if (clicked is not null && clicked == PointerEvents.FindReceiver<IPointerClickHandler>(Hits.Top(Pointer.Position)))
        {
            // Asked before the click, which may well switch the control off: a window's Close does, and so does the wheel's Spin.
            var wasReady = Taps.IsReady(clicked);
            if (PointerEvents.Click(clicked, Pointer) && wasReady)
                PointerEvents.ReportClick(clicked);
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_dragged, Pointer.Pressed, Pointer.IsDragging) = (null, null, false);
    }

    /// <summary>True if something under the pointer took the wheel.</summary>
    public bool Scroll(float notches)
    {
        _isHoverStale = true;
        var receiver = PointerEvents.FindReceiver<IScrollHandler>(Hits.Top(Pointer.Position));
        return PointerEvents.Send<IScrollHandler, float>(receiver, notches, static (handler, turned) => handler.OnScroll(turned));
    }

    /// <summary>Searches the scene only after a change; whatever is hovered is also watched for sliding away.</summary>
    public void RefreshHover()
    {
        if (!_isHoverStale && _hoverSceneVersion == Scene.Version && !HoveredHasSlidAway())
            return;

        (_isHoverStale, _hoverSceneVersion) = (false, Scene.Version);
        // During a drag, or outside the window, nothing counts as hovered, so the node hovered
        // until then gets its exit.
        var hovered = _isInWindow && _dragged is null ? PointerEvents.FindReceiver<IPointerHoverHandler>(Hits.Top(Pointer.Position)) : null;
        if (hovered == _hovered)
            return;

        Send<IPointerHoverHandler>(_hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        _hovered = hovered;
        Send<IPointerHoverHandler>(_hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    /// <summary>
    /// With nothing hovered this compares null with false, which gives false and forces no search.
    /// </summary>
    private bool HoveredHasSlidAway() => _hovered?.Rect.Contains(Pointer.PositionIn(_hovered)) == false;

    private void BeginDrag()
    {
        Pointer.IsDragging = true;
        // Without a receiver the press can still click on release; IsDragging is already set, so
        // later moves don't search again.
        _dragged = PointerEvents.FindReceiver<IDragHandler>(Pointer.Pressed);
        if (_dragged is null)
            return;

        _awaitingClick = null;
        // If the dragged node also awaits the up, it hears OnPointerUp on release, just before
        // OnEndDrag. Any other node hears it now, before the drag begins.
        if (_awaitingUp != _dragged)
            EndPress();
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        // The fields are cleared before the call, so that one press sends its up only once.
        var pressed = _awaitingUp;
        (_awaitingUp, _awaitingClick) = (null, null);
        Send<IPointerUpHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Send<THandler>(Node? node, Action<THandler, PointerEvent> call) where THandler : class =>
        PointerEvents.Send(node, Pointer, call);
}
