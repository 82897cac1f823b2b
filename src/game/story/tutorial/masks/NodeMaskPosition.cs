namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>Follows a node, at a distance in world units.</summary>
public sealed class NodeMaskPosition(Func<Node?> find) : TutorMaskData
{
    private Vector3 _lastPosition;

    public Vector2 Offset { get; init; }

    public Func<Vector2>? PortraitOffset { get; init; }

    /// <summary>While the node is gone, the mask stays where it was.</summary>
    public bool KeepsPlace { get; init; }

    public Action? OnClick { get; init; }

    public override Node? Target => find();

    public override Vector3 GetPosition()
    {
        if (Target is not { } target)
            return KeepsPlace ? _lastPosition : Vector3.Zero;

        var offset = Screen.IsPortrait && PortraitOffset is not null ? PortraitOffset() : Offset;
        return _lastPosition = target.Position + new Vector3(offset, 0);
    }

    public override void OnMaskClick() => OnClick?.Invoke();
}
