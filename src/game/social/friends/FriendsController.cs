namespace Brambleshire.Game.Social.Friends;

/// <summary>Lists and adds friends.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class FriendsController;
