/*
 * Loads a sprite and then a material as soon as the component is created, and touches the renderer
 * only when both loads have ended.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Loads a renderer's shape, which in our flat world is a sprite, and then its material.</summary>
public sealed class MaterialReference : Component
{
    [Authored] private AssetReference<Sprite>? _meshRef;
    [Authored] private AssetReference<Material>? _materialRef;
    [Authored] private SpriteRenderer _renderer = null!;

    /// <summary>
    /// The second load starts inside the first one's callback, so loaded runs after both.
    /// </summary>
    public void LoadMeshAndMaterial(Action<Sprite?, Material?>? loaded) =>
        _meshRef.LoadAssetAsyncOnce(mesh => _materialRef.LoadAssetAsyncOnce(material => loaded?.Invoke(mesh, material)));

    public void Release(bool releaseMesh)
    {
        if (releaseMesh)
            _meshRef.ReleaseAssetWithKeyCheck();
        _materialRef.ReleaseAssetWithKeyCheck();
    }

    protected override void OnCreated() => LoadMeshAndMaterial((mesh, material) =>
    {
        // A null sprite clears the renderer, while a null material leaves it unchanged.
        _renderer.Sprite = mesh;
        material?.ApplyTo(_renderer);
    });
}
