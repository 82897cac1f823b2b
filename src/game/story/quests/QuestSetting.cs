using Brambleshire.Engine.Text;
using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Story.Quests;

/// <summary>What one quest costs, plays and releases.</summary>
public sealed class QuestSetting
{
    /// <summary>Also the key of its title, and the name of its icon.</summary>
    [TextKey] public string Id = "";

    /// <summary>For information only: the nesting decides the group.</summary>
    public string GroupId = "";

    /// <summary>Its number in the save, which must never change.</summary>
    public int SaveId;

    public State Status;
    [QuestId] public List<string> QuestsOnStart = [], QuestsOnFinish = [];
    public CurrencyIds Currency = CurrencyIds.StoryStars;

    /// <summary>Taken when the quest is complete.</summary>
    public int Price;

    [CutsceneName] public string CutsceneOnAvailable = "", CutsceneOnStart = "", CutsceneOnFinish = "";

    public IEnumerable<string> Followers => QuestsOnStart.Concat(QuestsOnFinish);
}
