namespace Brambleshire.Game.Social.Achievements;

/// <summary>Settings.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class AchievementsContainer : Asset;
