/*
 * Opens the picture window with ImageId, and finishes when the window reports its close. Faults
 * checks the id against the picture set without playing the action.
 */
using Brambleshire.Game.Story.Media;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Screens;

/// <summary>Shows one of the story's pictures, and waits until the player closes it.</summary>
public sealed class OpenWindowWithImageAX : ActionX, ICheckable
{
    private const string ImageWindowId = "QuestImage";
    private const string Images = "story/media/quest_images";

    public string ImageId = "";

    /// <summary>
    /// Gives one fault if no sprite has this id, and otherwise an empty list.
    /// </summary>
    public IEnumerable<string> Faults() =>
        Assets.Load<QuestImagesSO>(Images).GetSpriteById(ImageId) is null ? [$"there is no picture '{ImageId}' in {Images}"] : [];

    protected override void OnStart() =>
        this.OpenOrFinish(ImageWindowId, new QuestImageIncomingData(ImageId) { onWindowClose = _ => Finish() });
}
