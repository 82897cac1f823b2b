namespace Brambleshire.Game.Town.Overlays;

/// <summary>Makes the icons that hang over roofs, and hides or shows them all.</summary>
public sealed class SceneIconsController : Component
{
    [Authored] private AssetReference<Template> _templateRef = null!;
    [Authored] private Node _root = null!;

    /// <summary>The screen that the HUD leaves free, of the same size as the root: an icon by the edge would lie over its buttons.</summary>
    [Authored] private Node? _freeArea;

    private readonly List<UISceneIcon> _spawnedIcons = [];

    public void GetSceneIconInstance(Action<UISceneIcon>? onReady) => CreateIcon(onReady).Forget();

    public void HideAllIcons() => _spawnedIcons.ForEach(icon => icon.Node.SetActive(false));

    public void ShowAllIcons() => _spawnedIcons.ForEach(icon => icon.Node.SetActive(true));

    private async Task CreateIcon(Action<UISceneIcon>? onReady)
    {
        var icon = (await _templateRef.Instantiate(_root)).Require<UISceneIcon>();
        icon.parentRectTr = _root;
        icon.bordersRectTr = _freeArea;
        _spawnedIcons.Add(icon);
        onReady?.Invoke(icon);
    }
}
