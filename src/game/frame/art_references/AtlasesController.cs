using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Answers the engine's requests for sprite atlases, loading each once.</summary>
public sealed class AtlasesController : Component
{
    [Authored] private AtlasRefData[] _atlasRefDatas = [];

    private readonly Dictionary<string, SpriteAtlas> _loadedAtlases = [];

    /// <summary>An atlas whose load failed stays here, so that it is not asked for again.</summary>
    private readonly HashSet<string> _loadingAtlases = [];

    private readonly Dictionary<string, List<Action<SpriteAtlas>>> _bindingActions = [];

    protected override void OnStarted() => SpriteAtlas.Requested += OnAtlasRequested;

    protected override void OnDestroyed() => SpriteAtlas.Requested -= OnAtlasRequested;

    private void OnAtlasRequested(string name, Action<SpriteAtlas> bind)
    {
        if (_loadedAtlases.TryGetValue(name, out var atlas))
        {
            bind(atlas);
            return;
        }

        if (Array.Find(_atlasRefDatas, data => data.atlasName == name) is not { } entry)
            return;

        if (_bindingActions.TryGetValue(name, out var waiting))
            waiting.Add(bind);
        else
            _bindingActions[name] = [bind];
        if (_loadingAtlases.Add(name))
            entry.atlasRef.LoadAssetAsyncOnce(OnAtlasLoaded);
    }

    private void OnAtlasLoaded(SpriteAtlas? atlas)
    {
        if (atlas is null)
        {
            Log.Error("Loaded sprite atlas is null.");
            return;
        }

        var key = atlas.AssetName;
        _loadedAtlases[key] = atlas;
        _loadingAtlases.Remove(key);
        if (_bindingActions.TryGetValue(key, out var waiting))
            waiting.ForEach(bind => bind(atlas));
    }
}

/// <summary>Where the atlas of a name is found. The name is the atlas asset's own.</summary>
public sealed class AtlasRefData
{
    public string atlasName = "";
    public AssetReference<SpriteAtlas> atlasRef = null!;
}
