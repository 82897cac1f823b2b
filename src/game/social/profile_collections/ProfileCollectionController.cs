namespace Brambleshire.Game.Social.ProfileCollections;

/// <summary>Counts and pays the collections of skins.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class ProfileCollectionController(AssetReference<ProfileCollectionContainer> settings) : IController
{
    public AssetReference<ProfileCollectionContainer> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();
}
