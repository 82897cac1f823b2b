namespace Brambleshire.Game.Social.ProfileCollections;

/// <summary>The collections of skins, in the order they are shown.</summary>
public sealed class ProfileCollectionContainer : Asset, ISOContainer<CollectionItem>
{
    [Authored] private CollectionItem[] _items = [];

    public CollectionItem[] GetAllItems() => _items;
}
