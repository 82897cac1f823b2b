namespace Brambleshire.Game.Story.Photos;

/// <summary>All the story photos, in the order of the album.</summary>
public sealed class StoryPhotosContainer : Asset, ISOContainer<StoryPhotoDataSO>
{
    [Authored] private StoryPhotoDataSO[] _storyPhotos = [];

    public StoryPhotoDataSO[] GetAllItems() => _storyPhotos;
}
