namespace Brambleshire.Engine.Motion;

/// <summary>
/// Remembers where a node stands when nothing moves it, so that clips, punches and shakes can be offsets. Whatever else
/// places the node (code, a layout, a turn of the screen) thereby sets a new rest.
/// </summary>
internal sealed class RestPose : Component
{
    private static readonly int AxisCount = Enum.GetValues<PoseAxis>().Length;

    // Authored, so that a clone taken in mid-motion knows its rest too.
    [Authored]
    private float[] _rest = new float[AxisCount];

    [Authored]
    private float[] _written = [.. Enumerable.Repeat(float.NaN, AxisCount)];

    /// <summary>The offset that changes nothing: scales multiply, all else adds.</summary>
    public static float Neutral(PoseAxis axis) => IsScale(axis) ? 1 : 0;

    public void Offset(PoseAxis axis, float offset)
    {
        var index = (int)axis;
        var now = Read(axis);
        if (now != _written[index])
            _rest[index] = IsScale(axis) && now == 0 ? RestOfHidden(index) : now;
        Write(axis, _written[index] = IsScale(axis) ? _rest[index] * offset : _rest[index] + offset);
    }

    private static bool IsScale(PoseAxis axis) => axis is PoseAxis.ScaleX or PoseAxis.ScaleY;

    /// <summary>A node scaled to nothing is hidden, not at rest: it must be able to grow again.</summary>
    private float RestOfHidden(int index) => _rest[index] == 0 ? 1 : _rest[index];

    private float Read(PoseAxis axis) => axis switch
    {
        PoseAxis.X => Node.AnchoredPosition.X,
        PoseAxis.Y => Node.AnchoredPosition.Y,
        PoseAxis.ScaleX => Node.Scale.X,
        PoseAxis.ScaleY => Node.Scale.Y,
        PoseAxis.Width => Node.SizeDelta.X,
        PoseAxis.Height => Node.SizeDelta.Y,
        _ => Node.Angle,
    };

    private void Write(PoseAxis axis, float value)
    {
        switch (axis)
        {
            case PoseAxis.X: Node.AnchoredPosition = Node.AnchoredPosition.WithX(value); break;
            case PoseAxis.Y: Node.AnchoredPosition = Node.AnchoredPosition.WithY(value); break;
            case PoseAxis.ScaleX: Node.Scale = Node.Scale.WithX(value); break;
            case PoseAxis.ScaleY: Node.Scale = Node.Scale.WithY(value); break;
            case PoseAxis.Width: Node.SizeDelta = Node.SizeDelta.WithX(value); break;
            case PoseAxis.Height: Node.SizeDelta = Node.SizeDelta.WithY(value); break;
            default: Node.Angle = value; break;
        }
    }
}
