namespace Brambleshire.Engine.Motion;

/// <summary>Code that content attaches to a state. Each animator works with a copy of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, AnimatorState state)
    {
    }

    public virtual void OnUpdate(Animator animator, AnimatorState state)
    {
    }

    public virtual void OnExit(Animator animator, AnimatorState state)
    {
    }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
