namespace Brambleshire.Game.Frame.Conditions;

/// <summary>The base of a condition that is set up in content. It keeps no state of its own.</summary>
public abstract class BaseConditionSO : Asset, ICondition
{
    public abstract bool IsPassed();

    public virtual float GetProgress() => IsPassed() ? 1 : 0;
}
