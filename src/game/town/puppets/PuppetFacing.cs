namespace Brambleshire.Game.Town.Puppets;

/// <summary>Shows a puppet in the nearest of eight views. The five from its back to its front are drawn; the rest mirror them.</summary>
public sealed class PuppetFacing : Component, ICheckable
{
    private const int DrawnViews = 5;
    private const float DegreesPerView = 45;

    /// <summary>A yaw on the border of two views must not flicker between them.</summary>
    private const float Stickiness = 4;

    [Authored] private PuppetJoint[][] _views = [];

    private int? _shown;

    /// <summary>Degrees: 0 faces up the screen, 90 to the right.</summary>
    public float Yaw { get; set; } = 180;

    /// <summary>From -1 to 1, the foot that leads. The walk's clip drives it, and each view decides what that looks like.</summary>
    [Authored]
    public float Stride { get; set; }

    /// <summary>From -1 to 1, the foot that is off the ground.</summary>
    [Authored]
    public float Step { get; set; }

    public IEnumerable<string> Faults() => _views.Length == DrawnViews ? [] : [$"a puppet needs {DrawnViews} views"];

    protected override void OnEnabled() => LateUpdate();

    protected override void LateUpdate()
    {
        if (_shown is not { } view || Math.Abs(Scalar.DeltaAngle(view * DegreesPerView, Yaw)) > DegreesPerView / 2 + Stickiness)
            Show(view = Scalar.RoundToInt(Scalar.DeltaAngle(0, Yaw) / DegreesPerView));

        foreach (var joint in _views[Math.Abs(view)])
            joint.Pose(Stride, Step);
    }

    private void Show(int view)
    {
        _shown = view;
        var isMirrored = view is < 0 and > -(DrawnViews - 1);
        Node.Scale = Node.Scale.WithX(MathF.CopySign(Node.Scale.X, isMirrored ? -1 : 1));
        foreach (var joint in _views[Math.Abs(view)])
            joint.Dress();
    }
}
