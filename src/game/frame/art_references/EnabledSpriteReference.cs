using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Holds a sprite only while it is enabled, so that hidden objects hold no art.</summary>
public abstract class EnabledSpriteReference : Component
{
    [Authored] private AssetReference<Sprite>? _assetRef;

    protected abstract void Show(Sprite? sprite);

    // A load may end after the component was disabled again.
    protected override void OnEnabled() => _assetRef.LoadAssetAsyncOnce(sprite => Show(IsLive ? sprite : null));

    protected override void OnDisabled()
    {
        Show(null);
        _assetRef.ReleaseAssetWithKeyCheck();
    }
}
