namespace Brambleshire.Game.Story.Book;

/// <summary>The way from one quest chest to the next. After the last there is no chest, and the bar is full.</summary>
public readonly record struct QuestChestProgress(QuestRewardsSettings? Chest, int Progress, int Segment)
{
    public bool CanReceive => Chest is not null && Progress >= Segment;

    public static QuestChestProgress Of(List<QuestRewardsSettings> chests, int receivedGiftCount, int completedQuests)
    {
        var next = chests.Find(chest => chest.questCount > receivedGiftCount);
        var end = (next ?? chests.LastOrDefault())?.questCount ?? 1;
        var start = chests.FindLast(chest => chest.questCount < end)?.questCount ?? 0;
        return new QuestChestProgress(next, (next is null ? end : completedQuests) - start, end - start);
    }
}
