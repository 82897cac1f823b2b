namespace Brambleshire.Game.Social.Achievements;

/// <summary>A ladder at run time.</summary>
public sealed class AchievementGroup
{
    public AchievementGroup(AchievementGroupData groupData)
    {
        GroupData = groupData;
        Achievements = [.. groupData.GetAllItems().Select(level => new BaseAchievement(level, this))];
    }

    public AchievementGroupData GroupData { get; }

    public List<IAchievement> Achievements { get; }

    /// <summary>The first level that is not both received and complete.</summary>
    public IAchievement? GetActiveAchievement() => Achievements.Find(level => !level.IsReceived || !level.IsAllTargetsCompleted);

    public IAchievement? GetReadyToReceiveAchievement() => Achievements.Find(level => !level.IsReceived && level.IsAllTargetsCompleted);

    /// <summary>Every level whose targets pass, received or not.</summary>
    public List<IAchievement> GetCompletedAchievement() => Achievements.FindAll(level => level.IsAllTargetsCompleted);

    public IAchievement? GetAchievement(string id) => Achievements.Find(level => level.AchievementData.Id == id);

    /// <summary>The levels that wait to be received, and then the next one to work on.</summary>
    public IEnumerable<IAchievement> GetOpenAchievements()
    {
        foreach (var level in Achievements.Where(level => !level.IsReceived))
        {
            yield return level;
            if (!level.IsAllTargetsCompleted)
                yield break;
        }
    }
}
