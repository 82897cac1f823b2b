/*
 * Keeps a cell's fixed position, weight and walkability beside the parent, distance and cost that
 * can be rewritten, from which F is summed.
 */
namespace Brambleshire.Game.EventModes.LostSheep.Paths;

/// <summary>One cell of the path finder's grid.</summary>
public sealed class Node(Vector2 position, bool walkable, float weight = 1)
{
    private const float Unknown = -1;

    public Node? Parent { get; set; }

    public Vector2 Position => position;

    public float DistanceToTarget { get; set; } = Unknown;

    public float Cost { get; set; } = 1;

    public float Weight => weight;

    public bool Walkable => walkable;

    /// <summary>
    /// Stays -1 until DistanceToTarget is set; after that, 4 and a cost of 3 give 7.
    /// </summary>
    public float F => DistanceToTarget == Unknown || Cost == Unknown ? Unknown : DistanceToTarget + Cost;
}
