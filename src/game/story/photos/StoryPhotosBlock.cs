using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Story.Photos;

/// <summary>The story photos that have been looked up or won.</summary>
public sealed class StoryPhotosBlock
{
    [ExtendedDataMember("sp")]
    public List<StoryPhotoSaveData> StoryPhotos { get; private set; } = [];

    /// <summary>The photo's record, which is saved from the first time it is asked for.</summary>
    public StoryPhotoSaveData GetStoryPhotoSaveData(string photoId)
    {
        var record = StoryPhotos.Find(photo => photo.Id == photoId);
        if (record is null)
            StoryPhotos.Add(record = new StoryPhotoSaveData { Id = photoId });

        return record;
    }
}
