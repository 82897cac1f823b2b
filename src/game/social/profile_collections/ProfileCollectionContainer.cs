namespace Brambleshire.Game.Social.ProfileCollections;

/// <summary>Settings.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class ProfileCollectionContainer : Asset;
