namespace Brambleshire.Game.Story.Quests;

/// <summary>Runs the story's quests.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class QuestsController(QuestsSettings settings) : IController
{
    public QuestsSettings Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    /// <summary>Stands for <c>GetQuestByName(id)?.Status</c>.</summary>
    public State? GetQuestStatus(string questId) => State.Complete;

    public bool IsPlayingNow => false;

    public int GetCurrentLocationIndex() => 0;

    public int GetLocationIndex(string locationId) => 0;

    public void OnConflictResolved(UserState userState)
    {
    }

    /// <summary>Stands for <c>GetAvailableQuests</c> not being empty.</summary>
    public bool HasAvailableQuests => true;
}
