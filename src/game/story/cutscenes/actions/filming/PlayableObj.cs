namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>A set piece: a timeline that may also move things of the town, and that destroys itself when it has played.</summary>
public sealed class PlayableObj : Component
{
    /// <summary>Pairs, by index, of a track's name and the path from a root of the node that it plays on.</summary>
    public List<string> tracks = [], bindings = [];

    [Authored] private Timeline _playableDirector = null!;

    private Action? _callback;

    public void Play(Action? callback)
    {
        _callback = callback;
        _playableDirector.Time = 0;
        _playableDirector.Stopped += OnStopped;
        _playableDirector.Play();
    }

    protected override void OnCreated()
    {
        foreach (var (track, path) in tracks.Zip(bindings))
        {
            if (FindInScene(path.TrimStart('/')) is { } target)
                _playableDirector.Bind(track, target);
            else
                DebugLogAdvanced.LogWarning(DebugLogType.Quests, $"A set piece's track {track} found nothing at {path}");
        }
    }

    private static Node? FindInScene(string path) => path.Split('/', 2) is [var rootName, var rest]
        ? Scene.Roots.FirstOrDefault(root => root.Name == rootName)?.Find(rest)
        : Scene.Roots.FirstOrDefault(root => root.Name == path);

    private void OnStopped()
    {
        _playableDirector.Stopped -= OnStopped;
        _callback?.Invoke();
        Node.Destroy();
    }
}
