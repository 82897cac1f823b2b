namespace Brambleshire.Game.Frame.Conditions;

/// <summary>How a condition compares a value with its target.</summary>
public enum CompareType
{
    Greater = 0,
    Equal = 1,
    Less = 2,
    NotEqual = 3,
    GreaterAndEqual = 4,
    LessAndEqual = 5,
}
