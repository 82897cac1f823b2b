namespace Brambleshire.Game.Story.Quests;

/// <summary>Settings.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class QuestsSettings : Asset;
