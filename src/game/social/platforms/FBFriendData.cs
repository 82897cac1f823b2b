namespace Brambleshire.Game.Social.Platforms;

/// <summary>A friend on the social network, by their id there.</summary>
public sealed record FBFriendData(string Id, string Name);
