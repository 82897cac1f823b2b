using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Story.Photos;

/// <summary>One part of a story photo, and where it lies from the photo's middle.</summary>
public sealed class StoryPhotoPartData
{
    public string id = "";
    public Vector2 pos;
    public Sprite? sprite;

    [NotAuthored]
    public string StoryPhotoId { get; set; } = "";

    public bool IsReceived => Locator.GetService<StoryPhotosController>().IsStoryPhotoPartReceived(id, StoryPhotoId);
}
