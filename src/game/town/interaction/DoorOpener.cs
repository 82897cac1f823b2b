/*
 * Keeps a static list of the enabled openers, whose positions CountIn tests against an area;
 * DoorElement compares the counts of successive frames to notice arrivals and departures.
 */
namespace Brambleshire.Game.Town.Interaction;

/// <summary>Marks someone for whom doors open.</summary>
public sealed class DoorOpener : Component
{
    private static readonly List<DoorOpener> Live = [];

    public static int CountIn(Collider area)
    {
        var count = 0;
        foreach (var opener in Live)
            count += area.Contains(opener.Node.Position.XY()) ? 1 : 0;
        return count;
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
