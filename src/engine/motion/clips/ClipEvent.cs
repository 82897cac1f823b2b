using Brambleshire.Engine.Audio;

namespace Brambleshire.Engine.Motion;

/// <summary>
/// Something that happens as a clip passes a time: a call as in any <see cref="Callback"/>, <c>sound: path</c> or <c>emit:
/// Node</c>.
/// </summary>
internal sealed record ClipEvent(float Time, string Kind, Entry Subject, string Path = "")
{
    private const string CallKey = "call";
    private const string SoundKey = "sound";
    private const string EmitKey = "emit";

    public static IEnumerable<ClipEvent> Read(float time, Entry entry) => entry.IsText
        ? [new ClipEvent(time, CallKey, entry)]
        : entry.Fields.SelectMany(field => field.Key is CallKey or SoundKey or EmitKey
            ? field.Value.Items.Select(subject => new ClipEvent(time, field.Key, subject))
            : throw new ContentException(field.Place, $"an event is a {CallKey}, a {SoundKey} or an {EmitKey}, not '{field.Key}'"));

    /// <summary>Null when the event belongs to a clip included for a node that is absent.</summary>
    public Action? Bind(Node root)
    {
        if (TrackAddress.Find(root, Path) is not { } node)
            return null;
        if (Kind == SoundKey)
            return Playing(Subject.As<Sound>());
        var call = Kind == EmitKey ? new Entry(Subject.Place, $"{Subject.Text}:Particles.Play") : Subject;
        return Callback.Read(call, typeof(Callback), new NodeScope(node, node.Root)).Invoke;
    }

    private static Action Playing(Sound sound) => () => UiSounds.Play(sound);
}
