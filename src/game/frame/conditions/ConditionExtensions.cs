namespace Brambleshire.Game.Frame.Conditions;

/// <summary>The rules that every holder of conditions shares.</summary>
public static class ConditionExtensions
{
    public static bool Holds<T>(this CompareType comparison, T value, T target) where T : INumber<T> => comparison switch
    {
        CompareType.Greater => value > target,
        CompareType.Equal => value == target,
        CompareType.Less => value < target,
        CompareType.NotEqual => value != target,
        CompareType.GreaterAndEqual => value >= target,
        CompareType.LessAndEqual => value <= target,
        _ => false,
    };

    /// <summary>Asks the conditions in order and stops at the first that fails. An empty list passes.</summary>
    public static bool AllPassed(this IReadOnlyList<ICondition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].IsPassed())
                return false;
        }

        return true;
    }

    /// <summary>A feature is on when it has no container, or its container passes.</summary>
    public static bool IsAbsentOrPassed(this ConditionsContainer? container) => container?.IsAllConditionsPassed() ?? true;
}
