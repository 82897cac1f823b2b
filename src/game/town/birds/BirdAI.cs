using System.Collections;
using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Birds;

/// <summary>Runs a bird's commands in order.</summary>
public sealed class BirdAI : Component
{
    public event Action<BirdAI>? OnDestinationReached;

    [Authored]
    public BirdAnimator Animator { get; private set; } = null!;

    [Authored]
    public BirdSettings BirdSettings { get; private set; } = null!;

    public void InitializeBird(IEnumerable<IBirdCommand> commands) => StartRoutine(Run(commands));

    /// <summary>A bird is drawn from the side, heading right, so of its yaw only the sign shows.</summary>
    public void Face(Vector3 point)
    {
        if (Locator.GetService<WaypointsManager>().GetLookRotation(point - Node.Position) is { } yaw)
            Node.Scale = Node.Scale.WithX(MathF.CopySign(Node.Scale.X, yaw));
    }

    private IEnumerator Run(IEnumerable<IBirdCommand> commands)
    {
        foreach (var command in commands)
            yield return command.Run(this);
        OnDestinationReached?.Invoke(this);
    }
}
