namespace Brambleshire.Game.Frame.Conditions;

/// <summary>The base of a condition that compares a counter of the game with a target.</summary>
public abstract class BaseCountableCondition : BaseConditionSO
{
    public int count;
    public CompareType compareType = CompareType.GreaterAndEqual;

    protected abstract int Counter { get; }

    public override bool IsPassed() => compareType.Holds(Counter, count);

    /// <summary>The counter's share of the target, whatever the comparison. A target of 0 is reached by any counter from 0 up.</summary>
    public override float GetProgress()
    {
        var counter = Counter;
        return counter == count ? 1 : Scalar.Clamp01((float)counter / count);
    }

    /// <summary>The counter itself, for a display such as "3/10".</summary>
    public int GetProgressCount() => Counter;
}
