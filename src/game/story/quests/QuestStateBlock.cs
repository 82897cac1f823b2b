using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Story.Quests;

/// <summary>The saved progress of the story.</summary>
public sealed class QuestStateBlock
{
    /// <summary>The location of the last completed quest; empty before the first.</summary>
    [ExtendedDataMember("l")]
    public string Location { get; set; } = "";

    /// <summary>The quest count at which the last chest of the story book was taken.</summary>
    [ExtendedDataMember("rgc")]
    public int ReceivedGiftCount { get; set; } = -1;

    /// <summary>Absent until the quests are first written.</summary>
    [ExtendedDataMember("ls")]
    public List<QuestSubBlock>? SubBlocks { get; set; }

    public void ObjsToState()
    {
        // TODO(story): refill the sub-blocks from the live quests, and add StateToObjs.
    }
}
