namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Turns the requested switch off after one pass of the state, or when the state is left.</summary>
public sealed class ResetBoolMotionHandler : MotionHandler
{
    private float _timePassed;
    private bool _isExitOnce;

    public override void OnEnter(Animator animator, AnimatorState state) => (_timePassed, _isExitOnce) = (0, false);

    public override void OnUpdate(Animator animator, AnimatorState state)
    {
        _timePassed += Clock.DeltaTime;
        if (!_isExitOnce && _timePassed >= state.Length)
            OnExit(animator, state);
    }

    public override void OnExit(Animator animator, AnimatorState state)
    {
        _isExitOnce = true;
        ControllerOf(animator)?.ResetBoolValue();
    }
}
