using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>What a condition view asks of its value.</summary>
public interface ICondition;

/// <summary>A question about a value of one type.</summary>
public interface IValueCondition<in T> : ICondition
{
    bool Check(T value);
}

/// <summary>Compares a number, exactly, with a threshold.</summary>
public abstract class ValueCondition<T> : IValueCondition<T> where T : struct, INumber<T>
{
    [Authored]
    private CompareType _compareType;

    [Authored]
    private T _value;

    public bool Check(T value) => _compareType.Holds(value, _value);
}

/// <summary>Compares a whole number with a threshold.</summary>
public sealed class IntValueCondition : ValueCondition<int>;

/// <summary>Compares a fractional number with a threshold.</summary>
public sealed class FloatValueCondition : ValueCondition<float>;
