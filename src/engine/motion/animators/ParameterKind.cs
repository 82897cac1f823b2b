namespace Brambleshire.Engine.Motion;

/// <summary>What an animator's parameter holds. A trigger stays set until a transition uses it.</summary>
public enum ParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}
