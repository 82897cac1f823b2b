namespace Brambleshire.Engine.Motion;

/// <summary>The parameters, states and transitions that any number of animators can share. The first state is where they start.</summary>
public sealed class AnimatorGraph : Asset, ICheckable
{
    [Authored]
    public Dictionary<string, ParameterKind> Parameters { get; private set; } = [];

    [Authored]
    public Dictionary<string, AnimatorState> States { get; private set; } = [];

    /// <summary>Transitions out of every state, asked before the state's own. Only a trigger re-enters the present state.</summary>
    [Authored]
    public Dictionary<string, TransitionRule> Any { get; private set; } = [];

    public IEnumerable<string> Faults()
    {
        if (States.Count == 0)
            yield return "an animator needs a state";
        var transitions = States.Values.SelectMany(state => state.To).Concat(Any).ToList();
        foreach (var name in transitions.Select(transition => transition.Key).Except(States.Keys))
            yield return $"there is no state '{name}'";
        var named = transitions.SelectMany(transition => transition.Value.Parameters).Concat(States.Values.Select(state => state.SpeedBy));
        foreach (var name in named.OfType<string>().Except(Parameters.Keys))
            yield return $"there is no parameter '{name}'";
    }

    protected internal override void OnLoaded()
    {
        foreach (var (name, state) in States)
            state.Name = name;
    }
}
