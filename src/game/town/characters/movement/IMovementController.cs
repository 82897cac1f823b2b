namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>Walks and turns a character.</summary>
public interface IMovementController
{
    /// <summary>0 faces down the screen, 2 left, 4 up and 6 right; -1 is none.</summary>
    int LookAtDirection { get; }

    float GetCurrentSpeed();

    void Init(BaseCharacter character);

    bool IsMoving();

    /// <summary>Replaces a move that is under way, whose callback is then never called.</summary>
    void Move(BaseMoveParams moveParams, ICharacterMovement characterMovement, Action? onMoveFinished);

    void SetLookAtDirection(int direction, bool immediately);

    /// <summary>Ends the move where the character stands, as if it had arrived.</summary>
    void StopMove();

    void Disable();
}
