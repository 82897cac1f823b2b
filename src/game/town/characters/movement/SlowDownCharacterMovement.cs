/*
 * Works the pace out afresh at each call from the share of the straight-line distance still to go.
 */
namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>Eases from one pace to another as the end draws near.</summary>
public sealed class SlowDownCharacterMovement(float startSpeed, float endSpeed, Node? mover, Vector3 endPosition) : ICharacterMovement
{
    private readonly float _totalDistance = mover is null ? 0 : Vector2.Distance(mover.Position.XY(), endPosition.XY());

    public float GetCurrentSpeed()
    {
        if (!mover.Exists())
            return startSpeed;

        var remaining = Scalar.InverseLerp(0, _totalDistance, Vector2.Distance(mover.Position.XY(), endPosition.XY()));
        // Slowing from 4 to 2, halfway gives 2 + 2 * (1 - 0.5^4) = 3.875, so the drop comes mainly
        // near the end.
        var slowness = startSpeed < endSpeed ? remaining : 1 - remaining;
        return Math.Min(startSpeed, endSpeed) + Math.Abs(endSpeed - startSpeed) * (1 - MathF.Pow(slowness, 4));
    }
}
