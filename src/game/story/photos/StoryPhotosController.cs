/*
 * Wraps the authored photos in StoryPhoto objects and decides which missing part, if any, a round
 * gets. Until Initialize has loaded the container the array is empty, so lookups and draws find
 * nothing. What has been won is read from the save and not kept here.
 */
using System.Diagnostics.CodeAnalysis;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Story.Photos;

/// <summary>Knows the story photos, and draws the part that a round offers.</summary>
public sealed class StoryPhotosController(AssetReference<StoryPhotosContainer> containerRef) : IController
{
    private readonly SaveController _saveController = Locator.GetService<SaveController>();

    public StoryPhoto[] StoryPhotos { get; private set; } = [];

    public void Initialize(Action onComplete) => containerRef.Load(container =>
    {
        StoryPhotos = Array.ConvertAll(container?.GetAllItems() ?? [], data => new StoryPhoto(data));
        onComplete();
    });

    public StoryPhoto? GetStoryPhoto(string photoId) => Array.Find(StoryPhotos, photo => photo.Data.id == photoId);

    /// <summary>
    /// Asking also writes: a photo without a record gets an empty one in the save.
    /// </summary>
    public bool IsStoryPhotoPartReceived(string partId, string photoId) =>
        _saveController.UserState.StoryPhotosBlock.GetStoryPhotoSaveData(photoId).GetStoryPhotoPartSaveData(partId) is not null;

    public bool IsStoryPhotoCompleted(string photoId) => GetStoryPhoto(photoId)?.IsCompleted == true;

    public int GetCompletedStoryPhotoCount() => StoryPhotos.Count(photo => photo.IsCompleted);

    /// <summary>One that is open and still lacks a part, if there is any.</summary>
    public StoryPhoto? GetRandomPhoto() =>
        Array.FindAll(StoryPhotos, photo => !photo.IsCompleted && photo.Data.IsAllConditionsPassed()) is [_, ..] open
            ? Chance.Pick(open)
            : null;

    public bool GetRandomPhotoPartReward(int chancePercent, string rewardViewId, [NotNullWhen(true)] out StoryPhotoPartReward? reward)
    {
        reward = null;
        var drawn = Chance.Value;
        // At 30 percent the bar is 0.7, so a draw of 0.75 wins and 0.5 loses. At 100 the bar is 0,
        // and a draw of exactly 0 still loses by the first test. The chosen photo is incomplete,
        // so a part is left to pick below.
        if (drawn == 0 || drawn < (100 - chancePercent) / 100f || GetRandomPhoto() is not { } photo)
            return false;

        var part = new StoryPhotoRewardData { storyPhotoId = photo.Data.id, storyPhotoPartId = photo.GetRandomStoryPhotoPart().id };
        reward = BaseReward.Create<StoryPhotoPartReward>(1, rewardViewId, part);
        return true;
    }
}
