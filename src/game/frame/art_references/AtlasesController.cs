using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Answers the engine's requests for sprite atlases, loading each once.</summary>
public sealed class AtlasesController : Component
{
    private readonly Dictionary<string, SpriteAtlas> _loadedAtlases = [];
    private readonly Dictionary<string, List<Action<SpriteAtlas>>> _bindingActions = [];

    [Authored] private AtlasRefData[] _atlasRefDatas = [];

    protected override void OnStarted() => SpriteAtlas.Requested += OnAtlasRequested;

    protected override void OnDestroyed() => SpriteAtlas.Requested -= OnAtlasRequested;

    private void OnAtlasRequested(string name, Action<SpriteAtlas> bind)
    {
        if (_loadedAtlases.TryGetValue(name, out var atlas))
            bind(atlas);
        else if (_bindingActions.TryGetValue(name, out var waiting))
            waiting.Add(bind);
        else if (Array.Find(_atlasRefDatas, data => data.atlasName == name) is { } entry)
        {
            _bindingActions[name] = [bind];
            entry.atlasRef.LoadAssetAsyncOnce(OnAtlasLoaded);
        }
    }

    private void OnAtlasLoaded(SpriteAtlas? atlas)
    {
        if (atlas is null)
        {
            Log.Error("Loaded sprite atlas is null.");
            return;
        }

        _loadedAtlases[atlas.AssetName] = atlas;
        if (_bindingActions.Remove(atlas.AssetName, out var waiting))
            waiting.ForEach(bind => bind(atlas));
    }
}

/// <summary>Where the atlas of a name is found. The name is the atlas asset's own.</summary>
public sealed class AtlasRefData
{
    public string atlasName = "";
    public AssetReference<SpriteAtlas> atlasRef = null!;
}
