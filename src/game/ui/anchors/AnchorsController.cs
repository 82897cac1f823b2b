/*
 * Keeps anchors in one dictionary keyed by id, which components join when enabled and leave when
 * disabled, and announces only changes that took effect.
 */
namespace Brambleshire.Game.Ui.Anchors;

/// <summary>The registry of anchors. The first to register an id keeps it.</summary>
public sealed class AnchorsController
{
    private readonly Dictionary<string, IAnchor> anchors = [];

    public event Action<IAnchor>? OnAnchorAdded;

    public event Action<IAnchor>? OnAnchorRemoved;

    public void AddAnchor(IAnchor? anchor)
    {
        if (anchor is not null && anchors.TryAdd(anchor.Id, anchor))
            OnAnchorAdded?.Invoke(anchor);
    }

    public void RemoveAnchor(IAnchor? anchor)
    {
        if (anchor is not null && anchors.Remove(anchor.Id))
            OnAnchorRemoved?.Invoke(anchor);
    }

    public IAnchor? GetAnchor(string id) => anchors.GetValueOrDefault(id);

    /// <summary>
    /// An unknown id gives zero, the same as an anchor at the origin; GetAnchor tells the two
    /// apart.
    /// </summary>
    public Vector3 GetPosition(string id) => GetAnchor(id)?.Position.Position ?? Vector3.Zero;
}
