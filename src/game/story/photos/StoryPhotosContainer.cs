namespace Brambleshire.Game.Story.Photos;

/// <summary>Settings.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class StoryPhotosContainer : Asset;
