using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Story.Quests;

/// <summary>The save ids of all quests in one state.</summary>
public sealed class QuestSubBlock
{
    [ExtendedDataMember("s")]
    public State State { get; set; }

    [ExtendedDataMember("q")]
    public List<int> Quests { get; private set; } = [];
}
