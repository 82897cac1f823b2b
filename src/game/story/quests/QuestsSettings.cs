namespace Brambleshire.Game.Story.Quests;

/// <summary>The story's tree: locations, their groups, and the groups' quests.</summary>
public sealed class QuestsSettings : Asset, ICheckable
{
    public const string ContentPath = "story/quests";

    [Authored]
    public LocationSetting[] LocationsSettings { get; private set; } = [];

    public IEnumerable<QuestSetting> AllQuests => LocationsSettings.SelectMany(location => location.AllQuests);

    public IEnumerable<string> Faults() =>
    [
        .. Repeats(LocationsSettings.Select(location => location.Id), "location"),
        .. LocationsSettings.SelectMany(location => Repeats(location.QuestGroups.Select(group => group.Id), "group")),
        .. Repeats(AllQuests.Select(quest => quest.Id), "quest"),
        .. Repeats(AllQuests.Select(quest => quest.SaveId), "save id"),
    ];

    private static IEnumerable<string> Repeats<T>(IEnumerable<T> ids, string kind) where T : notnull =>
        ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"the {kind} '{id.Key}' is there more than once");
}

/// <summary>One chapter of the story.</summary>
public sealed class LocationSetting
{
    public string Id = "";
    public List<QuestGroupSetting> QuestGroups = [];

    public IEnumerable<QuestSetting> AllQuests => QuestGroups.SelectMany(group => group.quests);
}

/// <summary>A line of quests, of which the story book offers one at a time.</summary>
public sealed class QuestGroupSetting
{
    public string Id = "";
    public List<QuestSetting> quests = [];
}
