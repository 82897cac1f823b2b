namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Draws a whole number below a limit as the state begins, for its transitions to choose by.</summary>
public sealed class RandomAnimParameterInt : StateBehaviour
{
    public string ParametrName = "0";
    public int maxValue = 10;

    private int _randomValue;

    public override void OnEnter(Animator animator, AnimatorState state)
    {
        _randomValue = Chance.Range(0, maxValue);
        animator.SetInt(ParametrName, _randomValue);
    }
}
