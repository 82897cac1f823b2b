/*
 * The constructor does all the reading: it takes the length and ease first, since the tracks
 * depend on them, then works through the fields in written order. ReadTrack splits pairs or pulls
 * in another clip, and its results, like those of ReadEvents, go through an Add method that keeps
 * times in order. Both Add methods also push _end onwards, which becomes the length when none is
 * given.
 */
namespace Brambleshire.Engine.Motion;

/// <summary>Reads a clip's entry into plain tracks and events: pairs are split into their axes, and included clips are worked in.</summary>
internal sealed class ClipReader
{
    private static readonly Dictionary<string, string[]> Pairs = new()
    {
        ["at"] = ["x", "y"],
        ["scale"] = ["scaleX", "scaleY"],
        ["size"] = ["width", "height"],
    };

    private readonly float? _givenLength;
    private readonly Ease _ease;
    private float _end;

    public ClipReader(Entry clip)
    {
        _givenLength = clip["length"]?.Number;
        _ease = clip["ease"]?.As<Ease>() ?? Ease.InOutSine;
        foreach (var field in clip.Fields.Where(field => !field.Value.IsNull))
        {
            if (field.Key == "events")
                ReadEvents(field.Value);
            else if (field.Key is not ("length" or "loop" or "ease"))
                ReadTrack(TrackAddress.Parse(field.Key), field.Value);
        }
    }

    public List<Track> Tracks { get; } = [];

    public List<ClipEvent> Events { get; } = [];

    public float Length => _givenLength ?? _end;

    /// <summary>
    /// A value that is no list goes to both axes, so scale: 2 sets scaleX and scaleY to 2, while
    /// [2, 3] is shared out.
    /// </summary>
    private static WrittenKey Axis(WrittenKey key, int axis) => key.Value.IsList
        ? key with { Value = key.Value.Items.Count == 2 ? key.Value.Items[axis] : throw key.Value.Fault("expected [x, y] or [x, y, Ease]") }
        : key;

    private void ReadEvents(Entry events)
    {
        foreach (var field in events.Fields)
        {
            foreach (var happening in field.Value.Items.SelectMany(item => ClipEvent.Read(WrittenKey.TimeOf(field), item)))
                Add(happening);
        }
    }

    private void ReadTrack(TrackAddress address, Entry written)
    {
        if (written.Items.Count > 1 && _givenLength is null)
            throw written.Fault("a list of values is spread over the clip's length, so give a length, or times: { 0: a, 0.5: b }");
        // A key's own ease wins over the clip's. Filling it in here lets keys keep their ease when
        // another clip includes this one.
        var keys = WrittenKey.ReadAll(written, _givenLength ?? 0).Select(key => key with { Ease = key.Ease ?? _ease }).ToList();
        if (keys.Count == 0)
            throw written.Fault("a track needs a key");

        if (address is { Class: null, Property: "clip" })
            keys.ForEach(key => Include(Clip.Read(key.Value), address.Path, key.Time));
        else if (address.Class is null && Pairs.TryGetValue(address.Property, out var axes))
        {
            Add(address with { Property = axes[0] }, keys.Select(key => Axis(key, 0)));
            Add(address with { Property = axes[1] }, keys.Select(key => Axis(key, 1)));
        }
        else
            Add(address, keys);
    }

    private void Include(Clip clip, string path, float start)
    {
        // The included clip's whole length counts, not just its last key: 1 second long and
        // started at 0.5, it moves the end to at least 1.5.
        _end = Math.Max(_end, start + clip.Length);
        foreach (var track in clip.Tracks)
            Add(track.Address.Below(path), track.Keys.Select(key => key with { Time = key.Time + start }));
        foreach (var happening in clip.Events)
            Add(happening with { Time = happening.Time + start, Path = TrackAddress.Join(path, happening.Path) });
    }

    private void Add(TrackAddress address, IEnumerable<WrittenKey> keys)
    {
        var earlier = Tracks.Find(track => track.Address == address);
        if (earlier is not null)
            Tracks.Remove(earlier);
        // Keys for one address merge into one track. The sort is stable, so of two keys at the
        // same time the one added later stays last, which is the one that Track.KeyAt picks.
        Tracks.Add(new Track(address, [.. (earlier?.Keys ?? []).Concat(keys).OrderBy(key => key.Time)]));
        _end = Math.Max(_end, Tracks[^1].Keys[^1].Time);
    }

    private void Add(ClipEvent happening)
    {
        // Goes in after events of the same time, so ties keep their written order; with no earlier
        // event, -1 + 1 puts it first.
        Events.Insert(Events.FindLastIndex(other => other.Time <= happening.Time) + 1, happening);
        _end = Math.Max(_end, happening.Time);
    }
}
