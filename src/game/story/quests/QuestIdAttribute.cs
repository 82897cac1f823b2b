namespace Brambleshire.Game.Story.Quests;

/// <summary>Marks an authored text as the id of a quest, so that the content check looks it up.</summary>
public sealed class QuestIdAttribute : NameAttribute
{
    public override string? Fault(string name) =>
        Assets.Load<QuestsSettings>(QuestsSettings.ContentPath).AllQuests.Any(quest => quest.Id == name)
            ? null
            : $"there is no quest '{name}'";
}
