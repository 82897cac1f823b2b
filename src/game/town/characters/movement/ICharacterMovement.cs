namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>How fast a move goes, in units a second across the screen.</summary>
public interface ICharacterMovement
{
    float GetCurrentSpeed();
}
