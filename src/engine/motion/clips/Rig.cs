namespace Brambleshire.Engine.Motion;

/// <summary>The properties below one node that its clips have driven so far, and those clips, bound once each.</summary>
internal sealed class Rig(Node root)
{
    private readonly Dictionary<(Node, string?, string), Channel> _channels = [];
    private readonly Dictionary<Clip, BoundClip> _clips = [];

    public Node Root { get; } = root;

    public BoundClip Bind(Clip clip)
    {
        if (!_clips.TryGetValue(clip, out var bound))
            _clips[clip] = bound = new BoundClip(clip, this, ContentCheck.Report);
        return bound;
    }

    /// <summary>Null for an optional node that is absent.</summary>
    public Channel? ChannelFor(Track track)
    {
        var (path, className, property) = track.Address;
        if (TrackAddress.Find(Root, path) is not { } node)
            return track.Address.IsOptional ? null : throw track.Fault($"no node '{path}' below {Root.Name}");
        if (!_channels.TryGetValue((node, className, property), out var channel))
        {
            channel = Channels.Open(node, className, property) ?? throw track.Fault($"{node.Name} has no '{property}' to animate");
            _channels[(node, className, property)] = channel;
        }

        return channel;
    }
}
