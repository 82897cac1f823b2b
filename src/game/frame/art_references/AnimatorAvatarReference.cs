namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>Loads an animator's graph when enabled. A puppet's own nodes are its avatar, so there is none to load.</summary>
public sealed class AnimatorAvatarReference : Component
{
    [Authored] private Animator _animator = null!;
    [Authored] private AssetReference<AnimatorGraph>? _controllerRef;

    protected override void OnEnabled() => _controllerRef.LoadAssetAsyncOnce(graph =>
    {
        if (IsDestroyed)
            return;

        _animator.Graph = graph;
        Node.Get<IAnimatorUser>()?.OnAnimatorReadyToUse();
    });
}
