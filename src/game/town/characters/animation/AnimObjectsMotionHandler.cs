/*
 * Sends the prop's name and isActivate to the character's controller at one edge of the state,
 * picked by DoOnStateExit, and does nothing at the other or where there is no controller.
 */
namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Shows or hides a prop as a state begins or ends.</summary>
public sealed class AnimObjectsMotionHandler : MotionHandler
{
    public string animObjName = "";
    public bool isActivate = true;
    public bool DoOnStateExit;

    public override void OnEnter(Animator animator, AnimatorState state)
    {
        if (!DoOnStateExit)
            ControllerOf(animator)?.ShowProp(animObjName, isActivate);
    }

    public override void OnExit(Animator animator, AnimatorState state)
    {
        if (DoOnStateExit)
            ControllerOf(animator)?.ShowProp(animObjName, isActivate);
    }
}
