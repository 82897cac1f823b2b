namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Turns a switch off when the state is left, so that an interrupted loop does not resume.</summary>
public sealed class ResetSpecificBoolOnExit : StateBehaviour
{
    public string parameterName = "";

    public override void OnExit(Animator animator, AnimatorState state) => animator.SetBool(parameterName, false);
}
