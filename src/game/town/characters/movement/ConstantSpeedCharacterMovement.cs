namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>One pace from start to end.</summary>
public sealed class ConstantSpeedCharacterMovement(float speed) : ICharacterMovement
{
    public float GetCurrentSpeed() => speed;
}
