namespace Brambleshire.Game.Frame.Conditions;

/// <summary>A question about the state of the game, answered afresh each time.</summary>
public interface ICondition
{
    bool IsPassed();

    /// <summary>How far the player has come towards passing, from 0 to 1.</summary>
    float GetProgress();
}
