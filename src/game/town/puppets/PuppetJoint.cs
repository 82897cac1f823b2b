namespace Brambleshire.Game.Town.Puppets;

/// <summary>How one joint of a puppet sits in one view.</summary>
public sealed class PuppetJoint
{
    public Node node = null!;

    /// <summary>The depth decides which parts cover which.</summary>
    public Vector3 at;
    public float angle;

    /// <summary>What the first part at or below the joint shows; null leaves it as it is.</summary>
    public string? part;

    /// <summary>Degrees turned at a full stride.</summary>
    public float swing;

    /// <summary>How far it rises as the feet pass: in the first half of the cycle if positive, else in the second.</summary>
    public float lift;

    public void Dress()
    {
        if (part is not null)
            node.GetInChildren<PuppetPart>(includeInactive: true)?.Part = part;
    }

    public void Pose(float stride, float step)
    {
        node.LocalPosition = at.WithY(at.Y + Math.Max(0, lift * step));
        node.Angle = angle + swing * stride;
    }
}
