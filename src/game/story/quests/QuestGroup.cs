/*
 * Turns a group's setting into live quests in authored order, and works out progress from their
 * current status at every call.
 */
namespace Brambleshire.Game.Story.Quests;

/// <summary>A line of live quests.</summary>
public sealed class QuestGroup
{
    public readonly string id;
    public readonly List<Quest> quests = [];

    public QuestGroup(QuestGroupSetting setting)
    {
        id = setting.Id;
        foreach (var quest in setting.quests)
            AddQuest(new Quest(quest));
    }

    public void AddQuest(Quest quest) => quests.Add(quest);

    /// <summary>
    /// A quest still building counts too, so the next in line isn't offered while it plays.
    /// </summary>
    public Quest? GetAvalailableQuest() => quests.Find(quest => quest.Status is State.Available or State.Building);

    public int GetGuestsCount() => quests.Count;

    public int GetCompletedQuestsCount() => quests.Count(quest => quest.Status == State.Complete);

    /// <summary>
    /// A group without quests counts as completed, since 0 equals 0.
    /// </summary>
    public bool GroupIsCompleted() => GetCompletedQuestsCount() == quests.Count;

    public bool IsSingleQuestGroup() => quests.Count == 1;
}
