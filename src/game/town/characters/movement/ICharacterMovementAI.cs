namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>What a character does while nothing directs it.</summary>
public interface ICharacterMovementAI
{
    bool IsAgentRunning { get; }

    void StartAgent();

    void PauseAgent();

    void UnPauseAgent();

    void StopAgent();

    void Disable();
}
