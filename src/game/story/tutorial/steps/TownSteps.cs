/*
 * Moves the town camera, starts a quest by its id, or presses start on the story book's first
 * quest. Each step does its work in Act, which InstantTutorAction runs under a guard before it
 * finishes, so a missing camera or quest does not hold up the tutorial.
 */
using Brambleshire.Game.Frame;
using Brambleshire.Game.Story.Book;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Cameras;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Cuts to a place in the town.</summary>
public sealed class CameraPositionAction : InstantTutorAction
{
    private const float ZoomSpeed = 10;
    private const float MoveSpeed = 100;

    public Vector2 targetPos;
    public float targetDistance;

    protected override void Act()
    {
        if (Locator.GetService<GameController>().CameraController is not { } camera)
            return;

        camera.SetTarget(null);
        camera.Zoom(targetDistance, ZoomSpeed);
        camera.MoveCamera(new Vector3(targetPos, 0), MoveSpeed, CameraMovementType.Immediately);
    }
}

/// <summary>Starts a quest, whatever it costs.</summary>
public sealed class StartQuestAction : InstantTutorAction
{
    [QuestId] public string questId = null!;

    /// <summary>
    /// The outcome is not looked at: the tutorial goes on even if the quest did not start.
    /// </summary>
    protected override void Act() => Locator.GetService<QuestsController>().TryStartQuest(questId);
}

/// <summary>Presses the button of the first quest in the open story book.</summary>
public sealed class StartStoryBookAction : InstantTutorAction
{
    protected override void Act()
    {
        // Null both when the book's window is not found and when it has no first quest.
        if (Windows.GetWindowById<StoryBookWindow>(WindowsConstants.STORY_BOOK)?.FirstQuest is { } quest)
            quest.OnClickStart();
        else
            Log.Error("The story book shows no quest to start.");
    }
}
