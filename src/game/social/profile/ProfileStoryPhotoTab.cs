/*
 * Lists a view for each story photo, built once at the first opening through ProfileListTab, and
 * opens an explanation of the album on request.
 */
using Brambleshire.Game.Story.Photos;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Social.Profile;

/// <summary>The album of story photos.</summary>
public sealed class ProfileStoryPhotoTab : ProfileListTab
{
    /// <summary>
    /// Given to the info window together with an already localised text key.
    /// </summary>
    private const float InfoDimming = 5;

    public void OnInfoButtonClick() => WindowsController.Instance.OpenImmediate(
        WindowsConstants.INFO, new InfoWindowIncomingData("StoryPhotos.info", InfoDimming, isLocalized: true));

    protected override void Build()
    {
        foreach (var photo in Locator.GetService<StoryPhotosController>().StoryPhotos)
            AddView<StoryPhotoView>().Init(photo);
    }
}
