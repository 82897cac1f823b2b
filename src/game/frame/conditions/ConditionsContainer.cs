namespace Brambleshire.Game.Frame.Conditions;

/// <summary>Conditions that must all pass.</summary>
public sealed class ConditionsContainer : Asset
{
    public List<BaseConditionSO> conditions = [];

    public bool IsAllConditionsPassed() => conditions.AllPassed();

    /// <summary>The first condition of that kind.</summary>
    public T? GetCondition<T>() where T : BaseConditionSO => conditions.OfType<T>().FirstOrDefault();
}
