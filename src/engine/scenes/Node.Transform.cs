namespace Brambleshire.Engine.Scenes;

public sealed partial class Node
{
    private Vector2 _scale = Vector2.One;
    private Vector2 _swell = Vector2.One;
    private float _angle;
    private float _depth;
    private Matrix3x2 _worldMatrix;
    private bool _isStale = true;

    /// <summary>In the parent's coordinates. Z only orders the world's sprites; it adds up through the tree.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            _depth = value.Z;
        }
    }

    /// <summary>In world coordinates, where the canvas is 10 units high and centred on the origin.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, WorldDepth);
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.WorldDepth);
    }

    public Vector2 Scale
    {
        get => _scale;
        set => Move(ref _scale, value);
    }

    /// <summary>
    /// A second scale, around the rectangle's centre, for a control's own feedback; tweens and clips keep <see cref="Scale"/>.
    /// </summary>
    public Vector2 Swell
    {
        get => _swell;
        set => Move(ref _swell, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle
    {
        get => _angle;
        set
        {
            _angle = value;
            Invalidate();
        }
    }

    public Vector2 WorldScale
    {
        get => _scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } above ? value / above : value;
    }

    public float WorldAngle
    {
        get => _angle + (Parent?.WorldAngle ?? 0);
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = _angle == 0 ? (0f, 1f) : MathF.SinCos(_angle * Scalar.DegreesToRadians);
            var at = AnchorPoint + _anchoredPosition;
            var matrix = new Matrix3x2(cos * _scale.X, sin * _scale.X, -sin * _scale.Y, cos * _scale.Y, at.X, at.Y);
            return _swell == Vector2.One ? matrix : Matrix3x2.CreateScale(_swell, Rect.Centre) * matrix;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isStale)
                (_worldMatrix, _isStale) = (Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix, false);
            return _worldMatrix;
        }
    }

    private float WorldDepth => _depth + (Parent?.WorldDepth ?? 0);

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Gives the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Whether the node's rectangle covers a world point.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    private void Move(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Invalidate();
    }

    // A fresh node always has fresh ancestors, so a stale one has nothing fresh below it.
    private void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
