using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Social.ProfileCollections;

/// <summary>Loads the collections of skins.</summary>
public sealed class ProfileCollectionController(AssetReference<ProfileCollectionContainer> containerRef) : IController
{
    /// <summary>Empty until <see cref="Initialize"/> has called back.</summary>
    public ProfileCollectionContainer Container { get; private set; } = new();

    public void Initialize(Action onComplete) => new LoadAssetReferenceTask<ProfileCollectionContainer>(containerRef, container =>
    {
        Container = container;
        onComplete();
    }).Do();
}
