namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>A state behaviour that speaks to the character's <see cref="HumanAnimatorController"/>.</summary>
public abstract class MotionHandler : StateBehaviour
{
    protected static HumanAnimatorController? ControllerOf(Animator animator) => animator.Node.Get<HumanAnimatorController>();
}
