/*
 * Looks up a quest's picture by its id, and reports as a fault each configured quest for which
 * that same lookup finds none.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Story.Book;

/// <summary>The quests' pictures, each under "ICO_" and its quest's id.</summary>
public sealed class QuestIcons : Asset, ICheckable
{
    [Authored] private Dictionary<string, AssetReference<Sprite>> _icons = [];

    /// <summary>
    /// Gives null for an unknown id, which QuestElement takes as no picture to load.
    /// </summary>
    public AssetReference<Sprite>? Of(string questId) => _icons.GetValueOrDefault($"ICO_{questId}");

    public IEnumerable<string> Faults() => Assets.Load<QuestsSettings>(QuestsSettings.ContentPath).AllQuests
        .Where(quest => Of(quest.Id) is null)
        .Select(quest => $"the quest '{quest.Id}' has no icon");
}
