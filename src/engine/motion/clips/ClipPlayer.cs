using System.Collections;

namespace Brambleshire.Engine.Motion;

/// <summary>Plays one clip at a time on its node. Wherever a name is asked for, a clip's path does as well.</summary>
public sealed class ClipPlayer : Component, IMoving, ICheckable
{
    private const float Slack = 1e-4f;

    private readonly Queue<string> _queue = new();

    [Authored]
    private Dictionary<string, Clip> _clips = [];

    /// <summary>Played one after another whenever the player is enabled.</summary>
    [Authored]
    private string[] _play = [];

    /// <summary>Starts a loop anywhere, so that neighbours do not move in step.</summary>
    [Authored]
    private bool _randomPhase;

    [Authored]
    private bool _unscaled;

    private Rig? _rig;
    private BoundClip? _bound;
    private Action? _onComplete;
    private float _time;
    private bool _isFresh;

    /// <summary>Below zero, clips start at their end and run backwards; zero pauses.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that plays, or played last.</summary>
    public string Current { get; private set; } = "";

    public bool IsPlaying { get; private set; }

    public IEnumerable<string> Names => _clips.Keys;

    /// <summary>Seconds into the current clip. Setting it shows that moment and skips the events between.</summary>
    public float Time
    {
        get => _bound?.Wrap(_time) ?? 0;
        set
        {
            _time = value;
            _bound?.Show(value);
        }
    }

    bool IMoving.IsMoving => IsPlaying && IsLive;

    bool IMoving.IsListed { get; set; }

    private Rig Rig => _rig ??= new Rig(Node);

    public bool Has(string name) => Find(name) is not null;

    public Clip? Find(string name) => _clips.GetValueOrDefault(name) ?? (name.Contains('/') ? Assets.Find<Clip>(name) : null);

    public void Add(string name, Clip clip) => _clips[name] = clip;

    /// <summary>Seconds; 0 for a clip that is not there.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    public bool Plays(string name) => IsPlaying && Current == name;

    /// <summary>
    /// Starts the clip afresh and shows its first pose at once. <paramref name="onComplete"/> runs when it reaches its end, not when
    /// it is stopped or replaced. Without such a clip nothing changes, the callback runs at once, and the result is false.
    /// </summary>
    public bool Play(string name, Action? onComplete = null)
    {
        if (Find(name) is not { } clip)
        {
            onComplete?.Invoke();
            return false;
        }

        Play(clip, onComplete, name);
        return true;
    }

    public void Play(Clip clip, Action? onComplete = null) => Play(clip, onComplete, clip.AssetName);

    /// <summary>Plays the clip after those before it; a loop gives way at the end of its lap.</summary>
    public void Queue(string name)
    {
        if (IsPlaying)
            _queue.Enqueue(name);
        else
            Play(name);
    }

    /// <summary>Leaves nothing half-way: a loop goes back to rest and any other clip to its last pose.</summary>
    public void Stop()
    {
        var interrupted = IsPlaying ? _bound : null;
        Freeze();
        if (interrupted is { Clip.Loops: true })
            interrupted.Relax();
        else
            interrupted?.Show(Speed < 0 ? 0 : interrupted.Clip.Length);
    }

    /// <summary>Stops and keeps the present pose.</summary>
    public void Freeze()
    {
        IsPlaying = false;
        _onComplete = null;
        _queue.Clear();
    }

    public void Rewind() => Time = 0;

    /// <summary>Shows one moment of a clip without playing it.</summary>
    public void Sample(string name, float time)
    {
        if (Find(name) is not { } clip)
            return;
        var bound = Rig.Bind(clip);
        bound.Hold();
        bound.Show(time);
    }

    /// <summary>For a routine: waits at least a frame, and until nothing plays.</summary>
    public IEnumerator WhilePlaying()
    {
        do
        {
            yield return null;
        }
        while (IsPlaying);
    }

    /// <summary>Queues the clip, then waits as <see cref="WhilePlaying()"/> does.</summary>
    public IEnumerator WhilePlaying(string name)
    {
        Queue(name);
        return WhilePlaying();
    }

    IEnumerable<string> ICheckable.Faults() => _play.Where(name => !Has(name)).Select(name => $"there is no clip '{name}' to play")
        .Concat(_clips.Values.Union(_play.Select(Find).OfType<Clip>()).SelectMany(clip => clip.FaultsOn(Node)));

    void IMoving.Step()
    {
        var (bound, from, first) = (_bound!, _time, _isFresh);
        var to = from + Speed * (_unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        var length = bound.Clip.Length;
        var ends = (!bound.Clip.Loops || _queue.Count > 0) && (Speed < 0 ? to <= Slack : to >= length - Slack);
        var onComplete = ends ? _onComplete : null;
        if (ends)
            (to, _onComplete) = (EndOf(bound.Clip), null);

        (_time, _isFresh) = (bound.Wrap(to), false);
        bound.Show(to);
        bound.RaiseEvents(from, to, first);

        // An event may have stopped the player, or started something else.
        if (ends && IsPlaying && !_isFresh)
            PlayNext(bound);
        onComplete?.Invoke();
    }

    protected internal override void OnEnabled()
    {
        // What code asked for while the node was hidden comes first.
        if (IsPlaying)
        {
            MotionLoop.Wake(this);
            return;
        }

        foreach (var name in _play)
            Queue(name);
    }

    protected internal override void OnDisabled()
    {
        if (IsDestroyed)
            Freeze();
        else
            Stop();
    }

    private void Play(Clip clip, Action? onComplete, string name)
    {
        Stop();
        _onComplete = onComplete;
        Start(name, clip);
    }

    private void Start(string name, Clip clip)
    {
        (_bound, Current, IsPlaying, _isFresh) = (Rig.Bind(clip), name, true, true);
        _bound.Hold();
        MotionLoop.Wake(this);
        Time = _randomPhase && clip.Loops ? Chance.Range(0, clip.Length) : Speed < 0 ? clip.Length : 0;
    }

    /// <summary>A loop that gives way stops just short of its next lap, whose first events are not to come.</summary>
    private float EndOf(Clip clip) => Speed < 0 ? 0 : clip.Loops ? clip.Length - Slack : clip.Length;

    private void PlayNext(BoundClip ended)
    {
        IsPlaying = false;
        if (ended.Clip.Loops)
            ended.Relax();
        while (!IsPlaying && _queue.TryDequeue(out var name))
        {
            if (Find(name) is { } clip)
                Start(name, clip);
        }
    }
}
