namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>A character that can be walked and paused. A portrait has neither controller.</summary>
public interface IMovable
{
    IMovementController? MovementController { get; }

    ICharacterMovementAI? MovementAI { get; }

    /// <summary>With <paramref name="stop"/> the ambient behaviour is dropped or begun afresh, not just held or let go.</summary>
    void Pause(bool value, bool stop, bool hide);
}
