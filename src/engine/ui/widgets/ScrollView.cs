using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Ui.Layouts;

namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>
/// Moves its content inside the content's parent, the viewport: by drag with a glide and elastic ends, by wheel
/// and by code.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    private const float WheelStep = 150;
    private const float SpeedKeptPerSecond = 0.1f;
    private const float SpeedKeptPastTheEnd = 1e-14f;
    private const float SlowestGlide = 12;
    private const float ApproachRate = 16;
    private const float SpeedSmoothing = 20;
    private const float Elasticity = 0.55f;
    private const float Near = 0.2f;

    /// <summary>Becomes a <see cref="ScrollThumb"/>.</summary>
    [Authored]
    private Node? _thumb;

    private Vector2 _grabOffset;
    private Vector2 _lastPosition;
    private Vector2? _destination;
    private bool _isRebounding;
    private bool _horizontal;
    private bool _vertical = true;

    /// <summary>While it is smaller than the viewport, its pivot says which side it keeps to.</summary>
    [Authored]
    public Node Content { get; set; } = null!;

    [Authored]
    public bool Horizontal
    {
        get => _horizontal;
        set => (_horizontal, _vertical) = Scrolling(value, _vertical);
    }

    [Authored]
    public bool Vertical
    {
        get => _vertical;
        set => (_horizontal, _vertical) = Scrolling(_horizontal, value);
    }

    [Authored]
    public bool Elastic { get; set; } = true;

    [Authored]
    public bool Inertia { get; set; } = true;

    /// <summary>Raised with the normalised position in each frame in which the content moved.</summary>
    [Authored]
    public Callback<Vector2> OnScrolled { get; private set; } = new();

    public Node Viewport => Content.Parent!;

    public bool IsDragging { get; private set; }

    /// <summary>In the viewport's units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalisedPosition
    {
        get
        {
            var (range, position) = (Range, Position);
            return new Vector2(
                Scalar.InverseLerp(range.Right, range.Left, position.X),
                Scalar.InverseLerp(range.Top, range.Bottom, position.Y));
        }
        set
        {
            StopMovement();
            Position = FromNormalised(value);
        }
    }

    public float HorizontalPosition
    {
        get => NormalisedPosition.X;
        set => NormalisedPosition = MeasuredPosition.WithX(value);
    }

    public float VerticalPosition
    {
        get => NormalisedPosition.Y;
        set => NormalisedPosition = MeasuredPosition.WithY(value);
    }

    private Vector2 MeasuredPosition
    {
        get
        {
            Layout.Flush();
            return NormalisedPosition;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentSize => Content.Size * Content.Scale;

    /// <summary>The content's place in the viewport. Only the axes that scroll are ever written.</summary>
    private Vector2 Position
    {
        get => Content.LocalPosition.XY();
        set => Content.AnchoredPosition += (value - Position) * Axes;
    }

    /// <summary>The positions at which the content leaves no gap.</summary>
    private Rect Range
    {
        get
        {
            var size = Vector2.Max(ContentSize, Viewport.Size);
            return new Rect(Viewport.Rect.Max - size * (Vector2.One - Content.Pivot), size - Viewport.Size);
        }
    }

    public void StopMovement() => (Velocity, _destination, _isRebounding) = (Vector2.Zero, null, false);

    /// <summary>Glides to a normalised position.</summary>
    public void ScrollTo(Vector2 normalised) => GoTo(FromNormalised(normalised), glide: true);

    /// <summary>Brings a node of the content as near to the viewport's middle as the ends allow.</summary>
    public void ScrollTo(Node item, bool glide = true)
    {
        Layout.Flush();
        GoTo(Position + Viewport.Rect.Centre - Viewport.ToLocal(item.WorldRect.Centre), glide);
    }

    void IScrollHandler.OnScroll(float notchesUp)
    {
        if (!IsDragging)
            GoTo((_destination ?? Position) + (Vertical ? new Vector2(0, -1) : new Vector2(1, 0)) * notchesUp * WheelStep, glide: true);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        _grabOffset = Position - pointer.PressPositionIn(Viewport);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = pointer.PositionIn(Viewport) + _grabOffset;
        var allowed = Clamp(wanted);
        Position = Elastic ? allowed + Resist(wanted - allowed) : allowed;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        (IsDragging, _isRebounding) = (false, Elastic);
        if (!Inertia)
            Velocity = Vector2.Zero;
    }

    protected internal override void OnCreated() => HitArea.Ensure(Node);

    protected internal override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void LateUpdate()
    {
        Layout.Flush();
        var seconds = Clock.UnscaledDeltaTime;
        if (IsDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Position - _lastPosition) / seconds, Scalar.Clamp01(SpeedSmoothing * seconds));
        else if (_destination is { } destination)
            _destination = Approach(Clamp(destination), seconds) ? null : destination;
        else if (!IsDragging)
            Coast(seconds);

        _thumb?.GetOrAdd<ScrollThumb>().Show(this, Viewport.Size / Vector2.Max(ContentSize, Vector2.One));
        if (Position == _lastPosition)
            return;

        _lastPosition = Position;
        if (!OnScrolled.IsEmpty)
            OnScrolled.Invoke(NormalisedPosition);
    }

    private void Coast(float seconds)
    {
        Position += Velocity * seconds;
        var allowed = Clamp(Position);
        var isPastTheEnd = ((Position - allowed) * Axes).Length() > Near;
        Velocity *= MathF.Pow(isPastTheEnd ? SpeedKeptPastTheEnd : SpeedKeptPerSecond, seconds);
        if (Velocity.Length() < SlowestGlide)
            Velocity = Vector2.Zero;

        // Only the player's own pull bounces back; content that shrank or was placed by code is put right at once.
        if (isPastTheEnd && _isRebounding)
            Approach(allowed, seconds);
        else if (isPastTheEnd)
            (Position, Velocity) = (allowed, Vector2.Zero);
        else if (Velocity == Vector2.Zero)
            _isRebounding = false;
    }

    /// <summary>True on arrival.</summary>
    private bool Approach(Vector2 target, float seconds)
    {
        var hasArrived = ((target - Position) * Axes).Length() <= Near;
        Position = hasArrived ? target : Vector2.Lerp(target, Position, MathF.Exp(-ApproachRate * seconds));
        return hasArrived;
    }

    private void GoTo(Vector2 position, bool glide)
    {
        StopMovement();
        if (glide)
            _destination = Clamp(position);
        else
            Position = Clamp(position);
    }

    private Vector2 FromNormalised(Vector2 normalised)
    {
        Layout.Flush();
        return Clamp(Range.Max - Range.Size * normalised);
    }

    /// <summary>
    /// Takes these axes to scroll along, as when the screen turns. Along an axis that no longer scrolls, the content goes back to its
    /// anchors: the offset it was scrolled to there would leave it outside the viewport, and nothing would bring it back.
    /// </summary>
    private (bool Horizontal, bool Vertical) Scrolling(bool horizontal, bool vertical)
    {
        if (Content is { } content && (_horizontal && !horizontal || _vertical && !vertical))
        {
            StopMovement();
            var kept = new Vector2(_horizontal && !horizontal ? 0 : 1, _vertical && !vertical ? 0 : 1);
            content.AnchoredPosition *= kept;
        }

        return (horizontal, vertical);
    }

    private Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    /// <summary>The further the pull past the end, the less the content follows.</summary>
    private Vector2 Resist(Vector2 pull) =>
        pull * Elasticity / (Vector2.One + Vector2.Abs(pull) * Elasticity / Vector2.Max(Viewport.Size, Vector2.One));
}
