namespace Brambleshire.Game.Story.Photos;

/// <summary>A story photo, and how far the player has come with it.</summary>
public sealed class StoryPhoto
{
    public StoryPhoto(StoryPhotoDataSO data)
    {
        Data = data;
        foreach (var part in data.parts)
            part.StoryPhotoId = data.id;
    }

    public StoryPhotoDataSO Data { get; }

    public bool IsCompleted => Array.TrueForAll(Data.parts, part => part.IsReceived);

    public bool IsRewardsReceived =>
        Locator.GetService<SaveController>().UserState.StoryPhotosBlock.GetStoryPhotoSaveData(Data.id).IsRewardsReceived;

    /// <summary>An empty part for an unknown id.</summary>
    public StoryPhotoPartData GetStoryPhotoPart(string partId) => Array.Find(Data.parts, part => part.id == partId) ?? new();

    /// <summary>One of those still missing, so the photo must not be complete.</summary>
    public StoryPhotoPartData GetRandomStoryPhotoPart() => Chance.Pick(Array.FindAll(Data.parts, part => !part.IsReceived));
}
