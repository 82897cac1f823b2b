/*
 * Runs a state machine over a shared graph while keeping parameters, time and behaviour copies of
 * its own. The motion loop calls Step, which enters the first state if there is none, takes at
 * most one transition and then advances the present state. Entering a state moves the old clip's
 * channels to a list of those left behind, which relax towards rest as the new clip fades in.
 * Parameters of every kind are stored as floats, and transition rules read them by name.
 */
namespace Brambleshire.Engine.Motion;

/// <summary>Plays the clips of an <see cref="AnimatorGraph"/> as its parameters ask. Disabled, it pauses.</summary>
public sealed class Animator : Component, IMoving, ICheckable
{
    private static readonly Dictionary<string, ParameterKind> NoParameters = [];

    private readonly Dictionary<string, float> _values = [];
    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours = [];
    /// <summary>
    /// Channels of clips already left; several quick transitions can pile up here before a fade
    /// ends.
    /// </summary>
    private readonly List<Channel> _leftBehind = [];

    /// <summary>Starts a looping first state anywhere, so that neighbours do not move in step.</summary>
    [Authored]
    private bool _randomPhase;

    private AnimatorGraph? _graph;
    private Rig? _rig;
    private BoundClip? _bound;
    private float _time;
    private float _fadeLeft;
    /// <summary>
    /// True from entering a state until its first advance, which passes it on to the clip's events.
    /// </summary>
    private bool _isFresh;

    [Authored]
    public AnimatorGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            Restart();
        }
    }

    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>Null until the first step.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>Passes of the state's clip so far; it counts on after the end.</summary>
    public float NormalisedTime => _bound is { Clip.Length: > 0 and var length } ? Math.Abs(_time) / length : 1;

    public IReadOnlyDictionary<string, ParameterKind> Parameters => _graph?.Parameters ?? NoParameters;

    /// <summary>
    /// When this turns false the loop drops the animator, but state and time stay, so OnEnabled
    /// resumes where it paused.
    /// </summary>
    bool IMoving.IsMoving => IsLive && _graph is { States.Count: > 0 };

    bool IMoving.IsListed { get; set; }

    public bool IsIn(string state) => State?.Name == state;

    /// <summary>
    /// A parameter never set reads as 0, and so as false.
    /// </summary>
    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _values[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Goes to a state now, whatever the transitions say.</summary>
    public void Play(string state)
    {
        if (_graph?.States.GetValueOrDefault(state) is { } wanted)
            Enter(wanted);
    }

    /// <summary>Clears the parameters and goes back to rest; the next step enters the first state.</summary>
    public void Restart()
    {
        // Leaving comes first: it hands over the present clip's channels for the full relax below,
        // and OnExit can still read the parameters.
        Leave();
        FadeOutLeftBehind(1);
        _values.Clear();
        if (IsLive)
            MotionLoop.Wake(this);
    }

    IEnumerable<string> ICheckable.Faults() => _graph?.States.Values.SelectMany(state => state.Clip?.FaultsOn(Node) ?? []) ?? [];

    void IMoving.Step()
    {
        if (State is null)
            EnterFirst();
        // Transitions from any state go before the state's own. State is read again afterwards, so
        // a newly entered state advances in this same step.
        if (_graph is { } graph && State is { } state && (Choose(graph.Any, fromAny: true) ?? Choose(state.To, fromAny: false)) is { } next)
            Play(next);
        if (State is { } current)
            Advance(current, Clock.DeltaTime * Speed);
    }

    internal bool UseTrigger(string name)
    {
        // Rules pass in the subject of each test, so anything but a set trigger must give false
        // and stay untouched.
        var isSet = _graph?.Parameters.GetValueOrDefault(name) == ParameterKind.Trigger && GetBool(name);
        if (isSet)
            ResetTrigger(name);
        return isSet;
    }

    protected internal override void OnEnabled() => MotionLoop.Wake(this);

    protected internal override void OnDestroyed() => Leave();

    private string? Choose(Dictionary<string, TransitionRule> transitions, bool fromAny)
    {
        foreach (var (target, rule) in transitions)
        {
            // Without the trigger demand, a plain test that stays true would re-enter the present
            // state on each step.
            if (rule.Take(this, needsTrigger: fromAny && IsIn(target)))
                return target;
        }

        return null;
    }

    private void EnterFirst()
    {
        // The loop checks IsMoving before each step, so there is a graph with at least one state
        // here.
        Enter(_graph!.States.Values.First());
        if (_randomPhase && _bound is { Clip.Loops: true })
            _time = Chance.Range(0, _bound.Clip.Length);
    }

    private void Enter(AnimatorState state)
    {
        // Read before Leave, which clears State. With no previous state there is nothing to blend
        // from, so the fade is skipped.
        _fadeLeft = State is null ? 0 : state.Fade;
        Leave();
        (State, _time, _isFresh) = (state, 0, true);
        _bound = state.Clip is null ? null : (_rig ??= new Rig(Node)).Bind(state.Clip);
        _bound?.Hold();
        // Runs backwards so that removal skips no item. A channel that the new clip also drives
        // must go, or it would be relaxed as well as shown.
        for (var i = _leftBehind.Count - 1; i >= 0; i--)
        {
            _leftBehind[i].Hold();
            if (_bound?.Channels.Contains(_leftBehind[i]) == true)
                _leftBehind.RemoveAt(i);
        }

        foreach (var behaviour in BehavioursOf(state))
            behaviour.OnEnter(this, state);
    }

    private void Leave()
    {
        if (State is not { } state)
            return;
        // State is cleared before OnExit runs, so a behaviour that calls Restart there does not
        // set off a second exit.
        if (_bound is not null)
            _leftBehind.AddRange(_bound.Channels);
        (State, _bound) = (null, null);
        foreach (var behaviour in BehavioursOf(state))
            behaviour.OnExit(this, state);
    }

    private void Advance(AnimatorState state, float seconds)
    {
        var (from, first) = (_time, _isFresh);
        // An unset SpeedBy parameter gives 0 and holds the clip still. The fade below ignores the
        // state's speed, but not the animator's.
        _time += seconds * state.Speed * (state.SpeedBy is null ? 1 : GetFloat(state.SpeedBy));
        _isFresh = false;
        _fadeLeft -= seconds;

        // With a Fade of 0.12 and 0.09 left, the weight is 0.25; once the fade has run out it is
        // 1.
        var weight = _fadeLeft > 0 ? 1 - _fadeLeft / state.Fade : 1;
        FadeOutLeftBehind(weight);
        _bound?.Show(_time, weight);
        _bound?.RaiseEvents(from, _time, first);
        foreach (var behaviour in BehavioursOf(state))
        {
            // An earlier behaviour may have changed the state, and the rest must not update one
            // already left.
            if (State == state)
                behaviour.OnUpdate(this, state);
        }
    }

    private void FadeOutLeftBehind(float weight)
    {
        for (var i = 0; i < _leftBehind.Count; i++)
            _leftBehind[i].Relax(weight);
        if (weight >= 1)
            _leftBehind.Clear();
    }

    private StateBehaviour[] BehavioursOf(AnimatorState state)
    {
        // Copied on first use and then kept, so a behaviour's fields last from one visit to the
        // next. The copy is shallow: objects it refers to are shared with the graph's.
        if (!_behaviours.TryGetValue(state, out var own))
            _behaviours[state] = own = Array.ConvertAll(state.Behaviours, behaviour => behaviour.Copy());
        return own;
    }
}
