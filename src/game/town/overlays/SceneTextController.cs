/*
 * Spawns a text under _textsRoot for each call and leaves its placing, timing and removal to
 * SceneText.
 */
namespace Brambleshire.Game.Town.Overlays;

/// <summary>Floats texts over things in the town.</summary>
public sealed class SceneTextController : Component
{
    [Authored] private AssetReference<Template> _textTemplateRef = null!;
    [Authored] private Node _textsRoot = null!;

    public void ShowText(Node target, string text, Action? onShown = null) => _textTemplateRef.Instantiate(_textsRoot).Then(load =>
    {
        // Without a usable text the callback still runs, so a caller waiting for it can go on.
        if (load.Result?.Get<SceneText>() is not { } sceneText)
        {
            onShown?.Invoke();
            return;
        }

        // Set before Show, which places the text at once and needs the parent for that.
        sceneText.parentRectTr = _textsRoot;
        sceneText.Show(target, text, onShown);
    });
}
