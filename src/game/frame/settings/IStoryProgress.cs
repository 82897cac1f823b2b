namespace Brambleshire.Game.Frame.Settings;

/// <summary>What the save, the energy limit and the price of a story star need to know of the story.</summary>
public interface IStoryProgress
{
    /// <summary>The number of quests of each location, in the story's order.</summary>
    IEnumerable<int> QuestCountsByLocation { get; }

    /// <summary>A quest's cutscenes are playing.</summary>
    bool IsPlayingNow { get; }

    int GetCurrentLocationIndex();
}
