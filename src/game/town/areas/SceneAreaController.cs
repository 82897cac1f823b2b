/*
 * Instantiates the area's templates and counts those under way in _loadings; when the count is
 * back at zero, IsReady is set and OnLoadingComplete raised. LoadLocation may be called again:
 * only references not yet in _loadedAssets are loaded.
 */
namespace Brambleshire.Game.Town.Areas;

/// <summary>Loads the templates of an area into the scene, each of them once.</summary>
public sealed class SceneAreaController : Component
{
    public Node? parentGO;

    [Authored] private AssetReference<Template>[] _locationPrefabs = [];

    private readonly HashSet<AssetReference> _loadedAssets = [];
    private readonly List<Node> _instances = [];
    private int _loadings;

    public event Action? OnLoadingComplete;

    public bool IsReady { get; private set; }

    public IEnumerable<BaseLocationAsset> LocationAssets =>
        _instances.Select(node => node.Get<BaseLocationAsset>()).OfType<BaseLocationAsset>();

    public void LoadLocation()
    {
        IsReady = false;
        foreach (var reference in _locationPrefabs.Where(_loadedAssets.Add))
        {
            _loadings++;
            reference.Instantiate(parentGO ?? Node).Then(OnLoaded);
        }

        // With nothing new to load no OnLoaded would follow, so completion has to be reported from
        // here.
        FinishIfLoaded();
    }

    private void OnLoaded(Operation<Node> load)
    {
        _loadings--;
        // A load without a result still counts as done, or the area would never be ready.
        if (load.Result is { } instance)
            _instances.Add(instance);
        FinishIfLoaded();
    }

    private void FinishIfLoaded()
    {
        IsReady = _loadings == 0;
        if (IsReady)
            OnLoadingComplete?.Invoke();
    }
}
