namespace Brambleshire.Game.Town.Overlays;

/// <summary>Makes the icons that hang over roofs, and hides or shows them all.</summary>
public sealed class SceneIconsController : Component
{
    [Authored] private AssetReference<Template> _templateRef = null!;
    [Authored] private Node _root = null!;

    private readonly List<UISceneIcon> _spawnedIcons = [];

    public void GetSceneIconInstance(Action<UISceneIcon>? onReady) => CreateIcon(onReady).Forget();

    public void HideAllIcons() => _spawnedIcons.ForEach(icon => icon.Node.SetActive(false));

    public void ShowAllIcons() => _spawnedIcons.ForEach(icon => icon.Node.SetActive(true));

    private async Task CreateIcon(Action<UISceneIcon>? onReady)
    {
        var icon = (await _templateRef.Instantiate(_root)).Require<UISceneIcon>();
        icon.parentRectTr = _root;
        _spawnedIcons.Add(icon);
        onReady?.Invoke(icon);
    }
}
