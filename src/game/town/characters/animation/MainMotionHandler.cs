namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Marks standing and walking: the states to which every gesture returns.</summary>
public sealed class MainMotionHandler : MotionHandler
{
    public override void OnEnter(Animator animator, AnimatorState state) => ControllerOf(animator)?.OnMainMotionEntered();

    public override void OnExit(Animator animator, AnimatorState state) => ControllerOf(animator)?.OnMainMotionLeft();
}
