/*
 * Holds one photo's saved progress, in which a part counts as received once a record with its id
 * is in the list.
 */
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Story.Photos;

/// <summary>The parts of one story photo, in the order they were won.</summary>
public sealed class StoryPhotoSaveData
{
    [ExtendedDataMember("spId")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("isrr")]
    public bool IsRewardsReceived { get; set; }

    [ExtendedDataMember("spp")]
    public List<StoryPhotoPartSaveData> Parts { get; private set; } = [];

    public void AddStoryPhotoPartSaveData(string partId)
    {
        // A part won again adds nothing, so the list keeps the order of first wins.
        if (GetStoryPhotoPartSaveData(partId) is null)
            Parts.Add(new StoryPhotoPartSaveData { Id = partId });
    }

    public StoryPhotoPartSaveData? GetStoryPhotoPartSaveData(string partId) => Parts.Find(part => part.Id == partId);
}
