using Brambleshire.Engine.Audio;

namespace Brambleshire.Engine.Motion;

/// <summary>Something that happens as a clip passes a time: a call as in any <see cref="Callback"/>, <c>sound: name</c> or <c>emit: Node</c>.</summary>
internal sealed record ClipEvent(float Time, string Kind, Entry Subject, string Path = "")
{
    private const string Call = "call";
    private const string Sound = "sound";
    private const string Emit = "emit";

    public static IEnumerable<ClipEvent> Read(float time, Entry entry) => entry.IsText
        ? [new ClipEvent(time, Call, entry)]
        : entry.Fields.SelectMany(field => field.Key is Call or Sound or Emit
            ? field.Value.Items.Select(subject => new ClipEvent(time, field.Key, subject))
            : throw new ContentException(field.Place, $"an event is a {Call}, a {Sound} or an {Emit}, not '{field.Key}'"));

    /// <summary>Null when the event belongs to a clip included for a node that is absent.</summary>
    public Action? Bind(Node root)
    {
        if (TrackAddress.Find(root, Path) is not { } node)
            return null;
        if (Kind == Sound)
            return BindSound(Subject.Text);
        var call = Kind == Emit ? new Entry(Subject.Place, $"{Subject.Text}:Particles.Play") : Subject;
        return Callback.Read(call, typeof(Callback), new NodeScope(node, node.Root)).Invoke;
    }

    private Action BindSound(string name)
    {
        ContentCheck.Ask(Subject.Place, () => [new SoundNameAttribute().Fault(name)]);
        return () => UiSounds.Play(name);
    }
}
