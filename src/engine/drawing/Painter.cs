using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// What graphics draw with. Positions are in the units of the node being drawn, with Y up, and every colour is multiplied by
/// <see cref="Tint"/>. Nothing here allocates. Whatever a graphic changes is put back after it has painted.
/// </summary>
public sealed partial class Painter
{
    private static readonly SKBlendMode[] BlendModes =
        [SKBlendMode.SrcOver, SKBlendMode.Plus, SKBlendMode.Multiply, SKBlendMode.Screen, SKBlendMode.DstIn, SKBlendMode.DstOut];

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    // A trace draws here, where nothing is drawn, so that the clips and saves in between need no care of their own.
    private static readonly SKNoDrawCanvas Nowhere = new(1 << 14, 1 << 14);

    private readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint _keptPaint = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly PaintTrace _trace = new();
    private SKCanvas _canvas;
    private State _state;
    private bool _isTracing;

    /// <summary>Whether the painter only notes what it would draw, as it traces a frame.</summary>
    internal bool IsTracing => _isTracing;
    private int _tracedFrom;

    internal Painter(SKCanvas canvas, GRContext? context)
    {
        _canvas = canvas;
        Context = context;
    }

    /// <summary>The alpha and colour of the groups around the graphic.</summary>
    public Colour Tint { get => _state.Tint; set => _state.Tint = value; }

    public Blend Blend { get => _state.Blend; set => _state.Blend = value; }

    public bool Greyscale { get => _state.Greyscale; set => _state.Greyscale = value; }

    /// <summary>Whether a camera is drawing a still of the world, which leaves out what is marked <see cref="World.LiveOnly"/>.</summary>
    public bool IsStill { get => _state.IsStill; internal set => _state.IsStill = value; }

    /// <summary>How many pixels one unit covers.</summary>
    public float PixelsPerUnit => MathF.Max(PixelScale.X, PixelScale.Y);

    internal GRContext? Context { get; }

    /// <summary>Spreads the first uploads of pictures over frames; none when drawing into memory, which waits for every sprite.</summary>
    internal UploadBudget? Uploads { get; init; }

    /// <summary>Whether a new picture or glyph may show a frame late, as on screen; a capture waits for everything.</summary>
    internal bool MayLeaveForNextFrame => Uploads is not null;

    /// <summary>
    /// The pixels of the target that are drawn again, outside which the painter need not draw; only what is drawn to the target
    /// itself is left out, and not what goes into a trace or a kept picture, which must be whole.
    /// </summary>
    internal SKRect Redrawn { get; private set; } = Everywhere;

    internal static SKRect Everywhere => SKRect.Create(1 << 14, 1 << 14);

    /// <summary>From world units to pixels.</summary>
    internal Matrix3x2 View { get; private set; }

    /// <summary>Pixels to a unit of the canvas. Art is made at least this fine, so what pops up is ready at full size.</summary>
    internal float RestingScale { get; private set; }

    private Vector2 PixelScale => new(
        new Vector2(_state.Transform.M11, _state.Transform.M12).Length(), new Vector2(_state.Transform.M21, _state.Transform.M22).Length());

    /// <summary>Remembers the transform, clip, tint and blend until the result is disposed.</summary>
    public Scope Save() => new(this);

    /// <summary>Moves, turns or scales what is drawn next.</summary>
    public void Concat(in Matrix3x2 transform) => _state.Transform = transform * _state.Transform;

    /// <summary>Draws what follows in world units, wherever the graphic's own node is.</summary>
    public void UseWorldSpace() => _state.Transform = View;

    /// <summary>Whether all that the clip leaves is drawn, not only the pixels drawn again.</summary>
    internal bool SeesWholeView => IsAside || (_parts is not { Count: > 1 } && Redrawn.Contains(_state.Clip));

    /// <summary>Whether any of a rectangle lies inside the clip.</summary>
    public bool Sees(Rect rect)
    {
        var pixels = ToMatrix().MapRect(Flip(rect));
        return pixels.IntersectsWith(_state.Clip) && (IsAside || Redraws(pixels));
    }

    public void Clip(Rect rect, float cornerRadius = 0)
    {
        BeginClip();
        if (_isTracing)
            _state.Clips = _trace.Clip(_state.Clips, ToMatrix().MapRect(Flip(rect)), cornerRadius, keepsOutside: false);
        _state.Clip = SKRect.Intersect(_state.Clip, ToMatrix().MapRect(Flip(rect)));
        if (cornerRadius > 0)
        {
            _roundRect.SetRect(Flip(rect), cornerRadius, cornerRadius);
            _canvas.ClipRoundRect(_roundRect, antialias: true);
        }
        else
        {
            _canvas.ClipRect(Flip(rect));
        }
    }

    /// <summary>Keeps what follows out of a rectangle.</summary>
    public void ClipOut(Rect rect)
    {
        BeginClip();
        if (_isTracing)
            _state.Clips = _trace.Clip(_state.Clips, ToMatrix().MapRect(Flip(rect)), 0, keepsOutside: true);
        _canvas.ClipRect(Flip(rect), SKClipOperation.Difference);
    }

    /// <summary>Keeps what follows within half a turn anticlockwise of a ray. Two of these make a wedge.</summary>
    public void ClipHalf(Vector2 origin, float degrees, float reach)
    {
        var transform = _state.Transform;
        Concat(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(origin));
        Clip(new Rect(-reach, 0, 2 * reach, reach));
        _state.Transform = transform;
    }

    /// <summary>
    /// Gathers what follows in a layer, for <see cref="Blend.Keep"/> and <see cref="Blend.Erase"/> to work on, until the enclosing
    /// <see cref="Save"/> ends. Layers are slow: keep them small and few.
    /// </summary>
    public void BeginLayer(Rect rect)
    {
        Clip(rect);
        _canvas.SaveLayer();
        _state.CanvasSaves++;
        _state.Layers++;
        if (_isTracing)
        {
            _trace.Layer();
            _state.Clips = PaintTrace.Layer(_state.Clips);
        }
    }

    public void FillRect(Rect rect, Colour colour, float cornerRadius = 0)
    {
        var paint = Prepare(colour, smooth: cornerRadius > 0 || IsTurned);
        if (_isTracing)
            _trace.Shape(Flip(rect), cornerRadius, ToMatrix(), _state.Clip);
        else if (cornerRadius > 0)
        {
            for (var part = Parts(Reach(Flip(rect))); part.Next();)
                _canvas.DrawRoundRect(Flip(rect), cornerRadius, cornerRadius, paint);
        }
        else
        {
            FillCut(Flip(rect), ToMatrix(), paint);
        }
    }

    public void FillCircle(Vector2 centre, float radius, Colour colour)
    {
        var paint = Prepare(colour, smooth: true);
        var circle = new SKRect(centre.X - radius, -centre.Y - radius, centre.X + radius, -centre.Y + radius);
        if (_isTracing)
            _trace.Shape(circle, radius, ToMatrix(), _state.Clip);
        else
        {
            for (var part = Parts(Reach(circle)); part.Next();)
                _canvas.DrawCircle(centre.X, -centre.Y, radius, paint);
        }
    }

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Colour colour)
    {
        _paint.StrokeWidth = width;
        var paint = Prepare(colour, smooth: true);
        var line = new SKRect(MathF.Min(from.X, to.X), -MathF.Max(from.Y, to.Y), MathF.Max(from.X, to.X), -MathF.Min(from.Y, to.Y));
        line.Inflate(width / 2, width / 2);
        if (_isTracing)
        {
            _trace.Shape(line, width, ToMatrix(), _state.Clip);
            return;
        }

        for (var part = Parts(Reach(line)); part.Next();)
            _canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
    }

    /// <summary>Starts drawing into a part of the surface, in pixels. Call inside a <see cref="Save"/>.</summary>
    internal void BeginView(SKRect viewport, Rect world, float restingScale)
    {
        View = Matrix3x2.CreateTranslation(-world.Left, -world.Top)
            * Matrix3x2.CreateScale(viewport.Width / world.Width, -viewport.Height / world.Height)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);
        RestingScale = restingScale;
        _state = new State { Transform = View, Tint = Colour.White, Clip = viewport, CanvasSaves = _state.CanvasSaves };
        Clip(world);
    }

    /// <summary>
    /// Fills the canvas with a colour. One that a cover will hide is only traced without a device, as the processor would fill every
    /// pixel twice; a device clears for next to nothing.
    /// </summary>
    internal void Clear(Colour colour, bool hidden = false)
    {
        if (_isTracing)
            _trace.Clear(ToSkia(colour));
        else if (hidden && Context is null)
            return;
        else if (DrawnParts is not null)
            ClearParts(ToSkia(colour));
        else
            _canvas.Clear(ToSkia(colour));
    }

    /// <summary>Draws what follows in the space of a node.</summary>
    internal void Place(in Matrix3x2 localToWorld) => _state.Transform = localToWorld * View;

    private bool IsTurned => _state.Transform.M12 != 0 || _state.Transform.M21 != 0;

    // Skia's Y points down, and pictures must come out upright, so every Y is negated here and again in the matrix.
    private static SKRect Flip(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    private static SKColor ToSkia(Colour colour) => new(colour.Argb);

    private SKMatrix ToMatrix()
    {
        ref var m = ref _state.Transform;
        return new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
    }

    private void BeginClip()
    {
        _canvas.Save();
        _state.CanvasSaves++;
        _canvas.SetMatrix(ToMatrix());
    }

    private SKPaint Prepare(Colour colour, bool smooth) => Prepare(ToMatrix(), ToSkia(colour * Tint), smooth);

    private SKPaint Prepare(in SKMatrix matrix, SKColor colour, bool smooth)
    {
        if (_isTracing)
            _trace.Paint(matrix, colour, smooth, Blend, Greyscale, inLayer: _state.Layers > _tracedFrom, _state.Clips);
        _canvas.SetMatrix(matrix);
        _paint.Color = colour;
        _paint.IsAntialias = smooth;
        _paint.BlendMode = BlendModes[(int)Blend];
        _paint.ColorFilter = Greyscale ? Grey : null;
        return _paint;
    }

    private struct State
    {
        public Matrix3x2 Transform;
        public Colour Tint;
        public Blend Blend;
        public bool Greyscale;
        public bool IsStill;
        public SKRect Clip;
        public int CanvasSaves;

        /// <summary>How many of <see cref="CanvasSaves"/> gather a layer.</summary>
        public int Layers;

        /// <summary>While tracing: the clips and layers in force, folded into one number.</summary>
        public ulong Clips;
    }

    /// <summary>Puts the painter back as it was when disposed.</summary>
    public readonly ref struct Scope
    {
        private readonly Painter _painter;
        private readonly State _saved;

        internal Scope(Painter painter)
        {
            _painter = painter;
            _saved = painter._state;
        }

        public void Dispose()
        {
            for (var saves = _painter._state.CanvasSaves; saves > _saved.CanvasSaves; saves--)
                _painter._canvas.Restore();
            _painter._state = _saved;
        }
    }
}
