namespace Brambleshire.Game.Story.Photos;

/// <summary>Fills the story photos.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class StoryPhotosController(AssetReference<StoryPhotosContainer> settings) : IController
{
    public AssetReference<StoryPhotosContainer> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    public int GetCompletedStoryPhotoCount() => 0;
}
