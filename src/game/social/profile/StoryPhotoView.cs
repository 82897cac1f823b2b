/*
 * Draws one story photo from its parts and lets the player take its rewards once. Init builds the
 * parts and sets the marks; Receive records the claim in the save and opens the gifts window,
 * which is given the rewards to hand out. The marks are worked out only in Init, so Receive hides
 * the ready mark itself.
 */
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Story.Photos;

namespace Brambleshire.Game.Social.Profile;

/// <summary>A photo in the album, with the parts won so far and, once it is whole, the button for its rewards.</summary>
public sealed class StoryPhotoView : Component
{
    [Authored] private Template _partTemplate = null!;
    [Authored] private Node _parts = null!;
    [Authored] private Label _title = null!;
    [Authored] private Node _readyMark = null!;
    [Authored] private Node _finishedMark = null!;
    [Authored] private Image _finishedImage = null!;
    [Authored] private Colour _finishColor = Colour.White;
    [Authored] private Node _lockedMark = null!;

    private StoryPhoto _photo = null!;

    /// <summary>
    /// Whole but not yet paid. An incomplete photo and one whose rewards were taken both give
    /// false, which hides the button and makes Receive return.
    /// </summary>
    private bool IsReady => _photo is { IsCompleted: true, IsRewardsReceived: false };

    public void Init(StoryPhoto photo)
    {
        _photo = photo;
        Node.Name = photo.Data.id;
        _title.Key = photo.Data.titleKey;
        _parts.Scale = photo.Data.photoRootScale;
        foreach (var part in photo.Data.parts)
            _partTemplate.Instantiate<StoryPhotoPartView>(_parts).Init(part);
        ShowMarks();
    }

    public void Receive()
    {
        if (!IsReady)
            return;

        // Recorded before the gifts window opens, so the claim does not depend on how or when that
        // window closes.
        Locator.GetService<SaveController>().UserState.StoryPhotosBlock.GetStoryPhotoSaveData(_photo.Data.id).IsRewardsReceived = true;

        // The finished mark waits for the album to be opened again.
        _readyMark.SetActive(false);
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData
        {
            Rewards = RewardData.CreateRewards(_photo.Data.rewardDatas),
            ReceiveRewardData = new BaseReceiveRewardData(ProductMotionTriggerType.StoryPhoto, _photo.Data.id),
        });
    }

    private void ShowMarks()
    {
        _readyMark.SetActive(IsReady);
        // Independent of the other two marks: it follows the photo's conditions, not its parts or
        // rewards.
        _lockedMark.SetActive(!_photo.Data.IsAllConditionsPassed());
        _finishedMark.SetActive(_photo.IsRewardsReceived);
        // Tints the picture only for a photo that has been paid; otherwise it keeps the colour set
        // in the template.
        if (_photo.IsRewardsReceived)
            _finishedImage.Colour = _finishColor;
    }
}
