namespace Brambleshire.Engine.Motion;

/// <summary>Several clips on one clock, each on a node of its own that may lie anywhere in the scene.</summary>
public sealed class Timeline : Component, IMoving, ICheckable
{
    private readonly Dictionary<string, Node> _targets = [];
    private readonly List<BoundClip> _bound = [];

    /// <summary>A track plays on the node bound to its name, or else on the node of that name below this one, or not at all.</summary>
    [Authored]
    private Dictionary<string, Clip> _tracks = [];

    [Authored]
    private bool _playOnEnable;

    private float _duration;
    private bool _isFresh;

    /// <summary>Raised at the end, and by <see cref="Stop"/>.</summary>
    public event Action? Stopped;

    public IEnumerable<string> TrackNames => _tracks.Keys;

    public float Duration => _tracks.Values.Select(clip => clip.Length).DefaultIfEmpty().Max();

    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    bool IMoving.IsMoving => IsPlaying && IsLive;

    bool IMoving.IsListed { get; set; }

    public void Bind(string track, Node target) => _targets[track] = target;

    public Node? TargetOf(string track) => _targets.GetValueOrDefault(track) ?? Node.Find(track);

    /// <summary>Plays on from <see cref="Time"/>, or from the start once it has ended.</summary>
    public void Play()
    {
        (_duration, IsPlaying, _isFresh) = (Duration, true, true);
        if (Time >= _duration)
            Time = 0;
        _bound.Clear();
        foreach (var (name, clip) in _tracks)
        {
            if (TargetOf(name) is { IsDestroyed: false } target)
                _bound.Add(new Rig(target).Bind(clip));
        }

        _bound.ForEach(bound => bound.Show(Time));
        MotionLoop.Wake(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        foreach (var bound in _bound.Where(bound => bound.Clip.Loops))
            bound.Relax();
        Stopped?.Invoke();
    }

    IEnumerable<string> ICheckable.Faults() =>
        _tracks.SelectMany(track => TargetOf(track.Key) is { } node ? track.Value.FaultsOn(node) : []);

    void IMoving.Step()
    {
        var (from, first) = (Time, _isFresh);
        (Time, _isFresh) = (Math.Min(_duration, from + Clock.DeltaTime), false);
        for (var i = 0; i < _bound.Count && IsPlaying && !_isFresh; i++)
        {
            _bound[i].Show(Time);
            _bound[i].RaiseEvents(from, Time, first);
        }

        if (Time >= _duration)
            Stop();
    }

    protected internal override void OnEnabled()
    {
        if (_playOnEnable || IsPlaying)
            Play();
    }

    protected internal override void OnDisabled() => Stop();
}
