using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Story.Quests;

/// <summary>The saved progress of the story.</summary>
public sealed class QuestStateBlock
{
    private static readonly State[] SavedStates = [State.Available, State.Complete];

    /// <summary>The location of the last completed quest; empty before the first.</summary>
    [ExtendedDataMember("l")]
    public string Location { get; set; } = "";

    /// <summary>The quest count at which the last chest of the story book was taken.</summary>
    [ExtendedDataMember("rgc")]
    public int ReceivedGiftCount { get; set; } = -1;

    /// <summary>Absent until the quests are first written.</summary>
    [ExtendedDataMember("ls")]
    public List<QuestSubBlock>? SubBlocks { get; set; }

    public void StateToObjs()
    {
        var quests = Locator.GetService<QuestsController>();
        foreach (var state in SavedStates)
        {
            foreach (var saveId in SubBlocks?.Find(block => block.State == state)?.Quests ?? [])
                quests.GetQuestBySaveId(saveId)?.Status = state;
        }

        foreach (var quest in quests.Quests.Where(quest => quest.Status == State.Complete))
            quests.Release(quest.setting.Followers);
    }

    /// <summary>Until the quests are initialized, the block keeps what was loaded.</summary>
    public void ObjsToState()
    {
        if (Locator.FindService<QuestsController>() is not { IsInitialized: true } quests)
            return;

        SubBlocks ??= [.. SavedStates.Select(state => new QuestSubBlock { State = state })];
        foreach (var block in SubBlocks)
        {
            block.Quests.Clear();
            block.Quests.AddRange(quests.Quests.Where(quest => quest.Status == block.State).Select(quest => quest.setting.SaveId));
        }
    }
}
