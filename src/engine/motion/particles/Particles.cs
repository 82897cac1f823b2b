using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Motion;

/// <summary>
/// Emits small sprites, in a canvas or in the world. Emitters on its node's children play and stop with it, so that they make one effect.
/// </summary>
public sealed partial class Particles : Graphic, IMoving, ICheckable
{
    private const float PrewarmStep = 0.05f;

    private readonly List<Particle> _alive = [];
    private double _now;
    private double _nextBurst;
    private double _rateFrom;
    private float _owed;
    private bool _awaitsEnd;

    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds from playing to emitting.</summary>
    [Authored]
    public float Delay { get; set; }

    /// <summary>How many come at once at the start.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Seconds after which the burst comes again; 0 for never.</summary>
    [Authored]
    public float Repeat { get; set; }

    /// <summary>How many come each second.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>Seconds for which the rate and the repeats go on; 0 for until stopped.</summary>
    [Authored]
    public float Duration { get; set; }

    /// <summary>Starts as if it had been playing for a particle's life.</summary>
    [Authored]
    public bool Prewarm { get; set; }

    [Authored]
    public int MaxParticles { get; set; } = 300;

    [Authored]
    public AfterParticles After { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => _alive.Count;

    /// <summary>Whether it, or an emitter that plays with it, still emits or has particles.</summary>
    public bool IsAlive
    {
        get
        {
            var alive = IsEmitting || _alive.Count > 0;
            for (var i = 0; !alive && i < Node.Children.Count; i++)
                alive = Follower(i)?.IsAlive == true;
            return alive;
        }
    }

    bool IMoving.IsMoving => IsLive && (_awaitsEnd || _alive.Count > 0);

    bool IMoving.IsListed { get; set; }

    /// <summary>Starts emitting afresh; particles in the air fly on. A hidden emitter does not play.</summary>
    public void Play()
    {
        if (!Node.IsActiveInTree)
            return;
        (IsEmitting, _awaitsEnd, _owed) = (true, true, 0);
        _nextBurst = _rateFrom = _now + Delay;
        for (var warmed = 0f; Prewarm && warmed < Life.Most; warmed += PrewarmStep)
            Advance(PrewarmStep);
        MotionLoop.Wake(this);
        for (var i = 0; i < Node.Children.Count; i++)
            Follower(i)?.Play();
    }

    /// <summary>Stops emitting. Particles in the air live out their lives, unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            _alive.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            Follower(i)?.Stop(clear);
    }

    /// <summary>Adds particles now, whether or not it plays.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _alive.Count < MaxParticles; i++)
            _alive.Add(NewParticle((i + Chance.Value) / count));
        MotionLoop.Wake(this);
    }

    IEnumerable<string> ICheckable.Faults() => Sprites.Length == 0 ? ["particles need a sprite"] : [];

    void IMoving.Step()
    {
        Advance(Clock.DeltaTime);
        if (!_awaitsEnd || IsAlive)
            return;
        _awaitsEnd = false;
        if (After == AfterParticles.Hide)
            Node.SetActive(false);
        else if (After == AfterParticles.Destroy)
            Node.Destroy();
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable && Node.Parent?.Get<Particles>() is null)
            Play();
    }

    protected internal override void OnDisabled()
    {
        _awaitsEnd = false;
        Stop(clear: true);
    }

    private Particles? Follower(int child) => Node.Children[child].Get<Particles>();

    private void Advance(float seconds)
    {
        _now += seconds;
        var kept = 0;
        for (var i = 0; i < _alive.Count; i++)
        {
            if (_now - _alive[i].Born < _alive[i].Life)
                _alive[kept++] = _alive[i];
        }

        _alive.RemoveRange(kept, _alive.Count - kept);
        if (IsEmitting && _now >= _rateFrom)
            EmitDue(seconds);
    }

    private void EmitDue(float seconds)
    {
        if (_now >= _nextBurst)
        {
            Emit(Burst);
            _nextBurst = Repeat > 0 ? _nextBurst + Repeat : double.PositiveInfinity;
        }

        _owed += Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;
        IsEmitting = Duration > 0 ? _now < _rateFrom + Duration : Rate > 0 || Repeat > 0;
    }
}
