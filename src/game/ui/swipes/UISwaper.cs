using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Game.Ui.Swipes;

/// <summary>Notices quick swipes along one axis, anywhere on the screen except on another window.</summary>
public sealed class UISwaper : Component
{
    /// <summary>The screen pixels that a swipe must exceed.</summary>
    [Authored]
    private Vector2 _threehold = new(60);

    /// <summary>The seconds within which a swipe must end.</summary>
    [Authored]
    private float _swapTime = 0.5f;

    [Authored]
    private bool _vertical;

    private Vector2 _pressedPosition;
    private double? _pressedTime;

    [Authored]
    private Callback<SwapSide> _onSwap = new();

    public Callback<SwapSide> OnSwap => _onSwap;

    protected override void Update()
    {
        if (Input.PointerDown && IsOnOwnWindow(Input.PointerPosition))
            (_pressedPosition, _pressedTime) = (Input.PointerPosition, Clock.Time);
        if (!Input.PointerUp)
            return;

        var isQuick = Clock.Time - _pressedTime < _swapTime;
        _pressedTime = null;
        if (isQuick && SideOf(Input.PointerPosition - _pressedPosition) is { } side)
            _onSwap.Invoke(side);
    }

    /// <summary>A drag in a window that lies over this one, such as a scrolling shop, is no swipe of this one.</summary>
    private bool IsOnOwnWindow(Vector2 point) =>
        Hits.Top(point)?.GetInParents<BaseWindow>() is not { } window || window == Node.GetInParents<BaseWindow>();

    private SwapSide? SideOf(Vector2 travel)
    {
        if (_vertical)
            return Math.Abs(travel.Y) <= _threehold.Y ? null : travel.Y > 0 ? SwapSide.Top : SwapSide.Bottom;
        return Math.Abs(travel.X) <= _threehold.X ? null : travel.X > 0 ? SwapSide.Left : SwapSide.Right;
    }
}
