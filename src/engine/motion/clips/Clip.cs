using System.Runtime.CompilerServices;

namespace Brambleshire.Engine.Motion;

/// <summary>Keyed changes to a node and those below it, with events. See docs/motion.md for how one is written.</summary>
public sealed class Clip : Asset, IAuthoredValue<Clip>, IReadsItself
{
    // A clip written inside a template is read once, not for each instance.
    private static readonly ConditionalWeakTable<Entry, Clip> WrittenInPlace = [];

    /// <summary>Seconds.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    internal IReadOnlyList<Track> Tracks { get; private set; } = [];

    internal IReadOnlyList<ClipEvent> Events { get; private set; } = [];

    public static Clip Read(Entry entry) => entry.IsText
        ? Assets.Find<Clip>(entry.Text) ?? throw entry.Fault($"there is no Clip '{entry.Text}'")
        : WrittenInPlace.GetValue(entry, static source => new Clip().Fill(source));

    void IReadsItself.Read(Entry entry) => Fill(entry);

    /// <summary>What does not fit when the clip plays on <paramref name="node"/>. For the content check.</summary>
    public IEnumerable<string> FaultsOn(Node node)
    {
        List<string> faults = [];
        _ = new BoundClip(this, new Rig(node), fault => faults.Add(fault.Message));
        return faults;
    }

    private Clip Fill(Entry entry)
    {
        var reader = new ClipReader(entry);
        (Length, Loops, Tracks, Events) = (reader.Length, entry["loop"]?.Flag ?? false, reader.Tracks, reader.Events);
        return this;
    }
}
