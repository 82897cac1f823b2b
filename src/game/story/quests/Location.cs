/*
 * Builds a chapter's quest groups from its setting and keeps them by id in authored order.
 */
namespace Brambleshire.Game.Story.Quests;

/// <summary>The live quests of one chapter.</summary>
public sealed class Location
{
    public readonly LocationSetting setting;
    public readonly OrderedDictionary<string, QuestGroup> questGroups = [];

    public Location(LocationSetting setting)
    {
        this.setting = setting;
        // Of two groups with one id the first stays, while GetQuestsCount counts the quests of
        // both.
        foreach (var group in setting.QuestGroups)
            questGroups.TryAdd(group.Id, new QuestGroup(group));
    }

    public string id => setting.Id;

    public int GetQuestsCount() => setting.AllQuests.Count();

    public IEnumerable<QuestGroup> GetQuestgroups() => questGroups.Values;
}
