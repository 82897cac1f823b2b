namespace Brambleshire.Engine.Motion;

/// <summary>A clip tied to the nodes of one rig. Its times run on through the loops, and backwards below zero.</summary>
internal sealed class BoundClip
{
    private readonly List<Action<float, float>> _tracks = [];
    private readonly List<(float Time, Action Happen)> _events = [];

    /// <summary>A track or event that does not fit is reported and left out.</summary>
    public BoundClip(Clip clip, Rig rig, Action<ContentException> report)
    {
        Clip = clip;
        foreach (var track in clip.Tracks)
            Try(() => Add(track, rig.ChannelFor(track)), report);
        foreach (var happening in clip.Events)
            Try(() => Add(happening.Time, happening.Bind(rig.Root)), report);
    }

    public Clip Clip { get; }

    public List<Channel> Channels { get; } = [];

    private bool Wraps => Clip.Loops && Clip.Length > 0;

    public float Wrap(float time) => Wraps ? Scalar.Repeat(time, Clip.Length) : Math.Clamp(time, 0, Clip.Length);

    public void Show(float time, float weight = 1)
    {
        time = Wrap(time);
        foreach (var show in _tracks)
            show(time, weight);
    }

    public void Hold()
    {
        foreach (var channel in Channels)
            channel.Hold();
    }

    public void Relax()
    {
        foreach (var channel in Channels)
            channel.Relax(1);
    }

    /// <summary>
    /// Raises the events after <paramref name="from"/>, or from it on when <paramref name="first"/>, up to <paramref name="to"/>.
    /// </summary>
    public void RaiseEvents(float from, float to, bool first)
    {
        if (_events.Count == 0)
            return;
        var (low, high) = (Math.Min(from, to), Math.Max(from, to));
        var (firstLap, lastLap) = Wraps ? (Scalar.FloorToInt(low / Clip.Length), Scalar.FloorToInt(high / Clip.Length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, happen) in _events)
            {
                var due = time + lap * Clip.Length;
                if (due >= low && due <= high && (first || due != from))
                    Log.Guard(happen);
            }
        }
    }

    private static void Try(Action bind, Action<ContentException> report)
    {
        try
        {
            bind();
        }
        catch (ContentException fault)
        {
            report(fault);
        }
    }

    private void Add(Track track, Channel? channel)
    {
        if (channel is null)
            return;
        _tracks.Add(channel.Bind(track));
        Channels.Add(channel);
    }

    private void Add(float time, Action? happen)
    {
        if (happen is not null)
            _events.Add((time, happen));
    }
}
